using SkiaSharp;

namespace Parlour.UI.Kit;

/// <summary>
/// Carries a backdrop's sky on past the viewport's edges in a window of another shape, instead of flat bars. It stays when the
/// backdrop goes, until another takes its place, so that a scene without one keeps the last sky beside it.
/// </summary>
public sealed class SkyAround(Sky sky) : Component
{
    private static readonly Dictionary<Sky, Action<SKCanvas, SKRect, SKRect>> Painters = [];

    protected override void OnEnable()
    {
        if (!Painters.TryGetValue(sky, out var painter))
            Painters[sky] = painter = sky.PaintAround;
        Renderer.SurroundPainter = painter;
    }
}
