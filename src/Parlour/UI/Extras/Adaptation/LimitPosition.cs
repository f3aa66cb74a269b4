/*
 * Clamps after the frame's ordinary updates, each axis on its own; the infinite defaults leave a
 * side unlimited until it is set.
 */
namespace Parlour.UI.Extras.Adaptation;

/// <summary>Keeps its object's world position within limits.</summary>
public sealed class LimitPosition : Component
{
    public Vector2 min { get; set; } = Vector2.NegativeInfinity;

    public Vector2 max { get; set; } = Vector2.PositiveInfinity;

    protected override void OnLateUpdate()
    {
        if (Vector2.Clamp(Owner.WorldPosition, min, max) is var position && position != Owner.WorldPosition)
            Owner.WorldPosition = position;
    }
}
