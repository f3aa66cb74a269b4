namespace Parlour.UI.Extras.PlayField;

/// <summary>Moves its object round the point where it starts.</summary>
/// <param name="speed">Degrees a second, anticlockwise.</param>
public sealed class MoveOnCircle(float radius, float speed) : Component
{
    private Vector2 _center;

    public float angle { get; set; }

    protected override void OnStart() => _center = Owner.Position;

    protected override void OnUpdate()
    {
        angle = Maths.Wrap(angle + speed * Clock.Delta, 360);
        Owner.Position = _center + Maths.Direction(angle) * radius;
    }
}
