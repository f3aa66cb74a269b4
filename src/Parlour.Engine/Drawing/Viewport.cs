using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>
/// What games see as the screen: 540 by 960 units (960 by 540 in landscape) with the origin at the lower left, whatever the
/// window's size. It lies centred in the window, as large as fits.
/// </summary>
public static class Viewport
{
    public const int ShortSide = 540;
    public const int LongSide = 960;

    /// <summary>The units in an inch, as a desktop reckons it, when the window has its natural size.</summary>
    public const int DotsPerInch = 96;

    /// <summary>How far, in pixels, a float's error may move an edge that lies on a pixel's.</summary>
    private const float Rounding = 1 / 64f;

    /// <summary>Set by each scene load; the window follows it.</summary>
    public static bool Landscape
    {
        get;
        set => Reshape(() => Renderer.Change(ref field, value));
    }

    public static int Width => Landscape ? LongSide : ShortSide;

    public static int Height => Landscape ? ShortSide : LongSide;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's drawable size in pixels. The host keeps it current.</summary>
    public static Vector2 WindowSize
    {
        get;
        set => Reshape(() => Renderer.Change(ref field, Vector2.Max(value, Vector2.One)));
    } = new(ShortSide, LongSide);

    /// <summary>
    /// Whether the window goes on past the viewport's ends, along its long side. Only then does what lies within a
    /// <see cref="WindowReach"/> go on beside the viewport; in a window that is wider across, it stays in the viewport as the rest.
    /// </summary>
    public static bool IsLonger => Landscape ? Pixels.Width < WindowSize.X : Pixels.Height < WindowSize.Y;

    /// <summary>Window pixels for each unit.</summary>
    public static float PixelScale => MathF.Min(WindowSize.X / Width, WindowSize.Y / Height);

    /// <summary>The window pixel of the viewport's upper left corner.</summary>
    public static Vector2 WindowOffset => Vector2.Round((WindowSize - Size * PixelScale) / 2);

    /// <summary>
    /// The units that the whole window shows, the viewport's and those beside it, in the viewport's coordinates: in a window taller
    /// than the viewport's shape it reaches below 0 and above <see cref="Height"/>.
    /// </summary>
    public static Rect Reach
    {
        get
        {
            var (min, max) = (FromWindow(new(0, WindowSize.Y)), FromWindow(new(WindowSize.X, 0)));
            return new(min, max - min);
        }
    }

    /// <summary>How far the window goes on past each edge of the viewport, in units: <see cref="Reach"/> less the viewport.</summary>
    public static Borders Beside
    {
        get
        {
            var reach = Reach;
            return new(-reach.Left, reach.Top - Height, MathF.Max(reach.Right - Width, 0), MathF.Max(-reach.Bottom, 0));
        }
    }

    private static void Reshape(Action change)
    {
        var longer = IsLonger;
        change();
        if (IsLonger != longer)
            DrawList.Invalidate();
    }

    /// <summary>Where the viewport lies in the window, in pixels. Its right and lower edges may fall within a pixel.</summary>
    internal static SKRect InWindow => SKRect.Create(WindowOffset.X, WindowOffset.Y, Width * PixelScale, Height * PixelScale);

    /// <summary>
    /// The window pixels that the viewport covers whole, in which the world is drawn. One that it covers only in part is painted
    /// with the window beside it, so that what goes on there, as a bar's ground, meets the viewport's edge without a seam.
    /// </summary>
    internal static SKRectI Pixels => Whole(InWindow);

    /// <summary>The pixels that lie wholly within an area, but for a trace of rounding.</summary>
    internal static SKRectI Whole(SKRect area) => new(
        (int)MathF.Ceiling(area.Left - Rounding), (int)MathF.Ceiling(area.Top - Rounding),
        (int)MathF.Floor(area.Right + Rounding), (int)MathF.Floor(area.Bottom + Rounding));

    /// <summary>The pixels that an area covers at all, but for a trace of rounding.</summary>
    internal static SKRectI Touched(SKRect area) => new(
        (int)MathF.Floor(area.Left + Rounding), (int)MathF.Floor(area.Top + Rounding),
        (int)MathF.Ceiling(area.Right - Rounding), (int)MathF.Ceiling(area.Bottom - Rounding));

    /// <summary>From window pixels (y down) to viewport units (y up).</summary>
    public static Vector2 FromWindow(Vector2 pixel) => Flip((pixel - WindowOffset) / PixelScale);

    public static Vector2 ToWindow(Vector2 point) => Flip(point) * PixelScale + WindowOffset;

    private static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);
}
