namespace Parlour.UI.Extras.PlayField;

/// <summary>Turns its object by so many degrees a second, anticlockwise.</summary>
public sealed class CRotate(float speed) : Component
{
    protected override void OnUpdate() => Owner.Rotation = Maths.Wrap(Owner.Rotation + speed * Clock.Delta, 360);
}
