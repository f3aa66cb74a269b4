namespace Parlour.UI.Extras.Adaptation;

/// <summary>Gives a list of rectangles the camera's size in pixels.</summary>
public sealed class CanvasRefiner : ScreenFollower
{
    public IReadOnlyList<SceneObject> rects { get; init; } = [];

    protected override void Adapt(UICamera camera)
    {
        foreach (var rect in rects)
            rect.Size = camera.PixelSize;
    }
}
