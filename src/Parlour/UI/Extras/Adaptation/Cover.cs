/*
 * Frames a centred reference area with bars reaching to the edges of the camera's pixel size,
 * recomputed in full at each Adapt call.
 */
namespace Parlour.UI.Extras.Adaptation;

/// <summary>Four bars, its children, that hide what the camera shows beyond the reference screen.</summary>
public sealed class Cover : ScreenFollower
{
    private static readonly Vector2 LandscapeReference = new(800, 400);

    public required SceneObject left { get; init; }

    public required SceneObject right { get; init; }

    public required SceneObject above { get; init; }

    public required SceneObject below { get; init; }

    protected override void Adapt(UICamera camera)
    {
        var reference = Viewport.Landscape ? LandscapeReference : new(LandscapeReference.Y, LandscapeReference.X);
        var screen = camera.PixelSize;
        // The surplus is shared by two opposite sides; an axis shorter than the reference gets
        // bars of zero, not negative, thickness.
        var bar = Vector2.Max(Vector2.Zero, screen - reference) / 2;
        // Centres of the bars: a 1000 by 400 landscape screen gives bars 100 wide at 450 either
        // side, covering 400 to 500.
        var offset = (reference + bar) / 2;
        (left.Place, right.Place) = (Place.Center(-offset.X, 0, bar.X, screen.Y), Place.Center(offset.X, 0, bar.X, screen.Y));
        (below.Place, above.Place) = (Place.Center(0, -offset.Y, screen.X, bar.Y), Place.Center(0, offset.Y, screen.X, bar.Y));
        left.Active = right.Active = above.Active = below.Active = true;
    }
}
