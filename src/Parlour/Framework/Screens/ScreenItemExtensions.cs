namespace Parlour.Framework.Screens;

/// <summary>Shows and hides the instance of a screen item, if it has one.</summary>
public static class ScreenItemExtensions
{
    public static void Activate(this ScreenItem item) => item._Screen.Activate();

    public static void Deactivate(this ScreenItem item) => item._Screen.Deactivate();
}
