namespace Parlour.UI.Extras.PlayField;

/// <summary>Flies to a destination, which may move, and ends there.</summary>
public sealed class PathedProjectile(SceneObject destination, float speed) : Component
{
    protected override void OnUpdate()
    {
        var next = Maths.Approach(Owner.WorldPosition, destination.WorldPosition, speed * Clock.Delta);
        Owner.WorldPosition = next;
        if (destination.IsDestroyed || next == destination.WorldPosition)
            Owner.Destroy();
    }
}
