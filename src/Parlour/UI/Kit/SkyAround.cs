using SkiaSharp;

namespace Parlour.UI.Kit;

/// <summary>
/// Carries a backdrop's sky on past the viewport's edges in a window of another shape, instead of flat bars. It stays when the
/// backdrop goes, until another takes its place, so that a scene without one keeps the last sky beside it.
/// </summary>
public sealed class SkyAround : Component
{
    // One painter for each sky, so that a scene with the sky of the one before does not have the window around it painted again.
    private static readonly Dictionary<object, Action<SKCanvas, SKRect, SKRect>> Painters = [];

    private readonly Action<SKCanvas, SKRect, SKRect> _painter;

    public SkyAround(Sky sky) => _painter = PainterOf(sky, () => sky.PaintAround);

    private SkyAround(Action<SKCanvas, SKRect, SKRect> painter) => _painter = painter;

    /// <summary>
    /// A plain ground beside the viewport, for a scene whose sky lies in its world: that of its camera, under the scenery that is
    /// reflected there, also after the camera has changed it.
    /// </summary>
    public static SkyAround Plain() =>
        new(PainterOf(typeof(Camera), () => (canvas, _, _) => canvas.DrawColor(Camera.Current?.Background ?? Color.Black)));

    protected override void OnEnable() => Renderer.SurroundPainter = _painter;

    private static Action<SKCanvas, SKRect, SKRect> PainterOf(object key, Func<Action<SKCanvas, SKRect, SKRect>> make)
    {
        if (!Painters.TryGetValue(key, out var painter))
            Painters[key] = painter = make();
        return painter;
    }
}
