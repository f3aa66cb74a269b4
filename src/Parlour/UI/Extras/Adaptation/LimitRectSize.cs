/*
 * Clamps the size late in each frame, writing only on a change; by default just negative sizes are
 * raised, to zero.
 */
namespace Parlour.UI.Extras.Adaptation;

/// <summary>Keeps its object's size within limits.</summary>
public sealed class LimitRectSize : Component
{
    public Vector2 minSize { get; set; }

    public Vector2 maxSize { get; set; } = Vector2.PositiveInfinity;

    protected override void OnLateUpdate()
    {
        if (Vector2.Clamp(Owner.Size, minSize, maxSize) is var size && size != Owner.Size)
            Owner.Size = size;
    }
}
