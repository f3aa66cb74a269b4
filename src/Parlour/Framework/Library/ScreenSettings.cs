namespace Parlour.Framework.Library;

/// <summary>A screen size in pixels.</summary>
public sealed class ScreenSettings
{
    public int ScreenHeight;
    public int ScreenWidth;
}
