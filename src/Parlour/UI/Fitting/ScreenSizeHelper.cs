namespace Parlour.UI.Fitting;

/// <summary>Conversions between the design and the screen. The screen's pixels are the viewport's units.</summary>
public static class ScreenSizeHelper
{
    public const int _ScreenWidth = CanvasScalerCustom.DEFAULT_WIDTH;
    public const int _ScreenHeight = CanvasScalerCustom.DEFAULT_HEIGHT;

    private const float BaseDpi = 160;

    public static int _NativeWidth { get; private set; }

    public static int _NativeHeight { get; private set; }

    public static Vector2 GetCanvasScale() => CanvasScalerCustom._CanvasScale ?? Vector2.One;

    /// <summary>The viewport has the same units on every display, so it counts as an ordinary desktop screen.</summary>
    public static float GetDpi() => 96;

    public static float GetDPIWitdth(float width) => width / _ScreenWidth * Viewport.Width / (GetDpi() / BaseDpi);

    public static float GetDPIHeight(float height) => height / _ScreenHeight * Viewport.Height / (GetDpi() / BaseDpi);

    /// <summary>The start and end widths of the winning line on a board so many cells wide.</summary>
    public static Vector2 GetWinnigLineWidth(int width) => GetCanvasScale().Y * new Vector2(70, 90) / width;

    public static float GetDevicePixelRatio() => GetDpi() switch
    {
        > 640 => 4,
        > 480 => 3,
        > 320 => 2,
        > 240 => 1.5f,
        > 120 and <= 160 => 0.75f,
        _ => 1,
    };

    public static float UnitsPerPixel(Camera camera) => 2 * camera.HalfHeight / Viewport.Height;

    public static float PixelsPerUnit(Camera camera) => 1 / UnitsPerPixel(camera);

    public static void SetCanvasShiftBottom(float shift) => CanvasScalerCustom.SetShiftBotom(shift);

    public static void SetCanvasShiftBottomInPx(float shift) =>
        SetCanvasShiftBottom(shift / (_NativeHeight > 0 ? _NativeHeight : Viewport.WindowSize.Y) * _ScreenHeight);

    /// <summary>Records the window's own size, once, and makes the screen the portrait design size.</summary>
    public static void OwerrideResolution()
    {
        if (_NativeHeight < 1)
            (_NativeWidth, _NativeHeight) = ((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        Viewport.Landscape = false;
    }
}
