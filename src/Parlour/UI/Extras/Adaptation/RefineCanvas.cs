namespace Parlour.UI.Extras.Adaptation;

/// <summary>Gives its own object the camera's size in pixels.</summary>
public sealed class RefineCanvas : ScreenFollower
{
    protected override void Adapt(UICamera camera) => Owner.Size = camera.PixelSize;
}
