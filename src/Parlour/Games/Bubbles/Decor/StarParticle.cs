namespace Parlour.Games.Bubbles.Decor;

/// <summary>A star with a <see cref="Body"/> that falls over and over, each time with another size and weight.</summary>
public sealed class StarParticle : Component
{
    private const float Floor = -800;
    private const float PushSeconds = 0.02f;

    protected override void OnStart() => Respawn();

    protected override void OnUpdate()
    {
        if (Owner.AnchoredPosition.Y < Floor)
            Respawn();
    }

    private void Respawn()
    {
        var (size, body) = (Chance.Value, Owner.Get<Body>());
        body.Mass = (1 - size) * 0.5f;
        Owner.AnchoredPosition = new(0, Chance.Between(200, 300));
        body.Push(new(Chance.Between(-80, 80) * PushSeconds, 0));
        Owner.Size = new((int)(size * 50));
    }
}
