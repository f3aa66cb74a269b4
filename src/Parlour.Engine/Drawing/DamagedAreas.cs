using System.Runtime.InteropServices;
using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// A few rectangles of pixels that cover all that was added. Each costs a pass over the visuals, so near ones are joined, and
/// so are any that overlap: a pixel is painted in one pass only, or a later pass would draw again, cut by its edge, a shape that
/// an earlier one drew whole, and Skia smooths the edges of a cut shape a little otherwise.
/// </summary>
internal sealed class DamagedAreas
{
    private const int MostAreas = 6;

    /// <summary>So many undamaged pixels are cheaper to draw again than another pass is.</summary>
    private const int Slack = 96 * 96;

    private readonly List<SKRectI> _areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Clear() => _areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var (nearest, leastWaste) = (-1, int.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            var waste = _areas[i].IntersectsWith(area)
                ? int.MinValue
                : Pixels(SKRectI.Union(_areas[i], area)) - Pixels(_areas[i]) - Pixels(area);
            if (waste < leastWaste)
                (nearest, leastWaste) = (i, waste);
        }
        if (leastWaste > Slack && _areas.Count < MostAreas)
        {
            _areas.Add(area);
            return;
        }
        var joined = SKRectI.Union(_areas[nearest], area);
        _areas.RemoveAt(nearest);
        Add(joined);
    }

    private static int Pixels(SKRectI area) => area.Width * area.Height;
}
