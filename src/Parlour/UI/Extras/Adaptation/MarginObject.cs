namespace Parlour.UI.Extras.Adaptation;

/// <summary>Keeps its object at a distance, in world units, from those edges of the visible area for which one is given.</summary>
public sealed class MarginObject : ScreenFollower
{
    public float? left { get; init; }

    public float? right { get; init; }

    public float? top { get; init; }

    public float? bottom { get; init; }

    protected override void Adapt(UICamera camera)
    {
        var view = Rect.Around(camera.Owner.WorldPosition, 2 * new Vector2(camera.width, camera.height));
        Owner.WorldPosition = new(
            view.Left + left ?? view.Right - right ?? Owner.WorldPosition.X,
            view.Bottom + bottom ?? view.Top - top ?? Owner.WorldPosition.Y);
    }
}
