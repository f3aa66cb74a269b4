namespace Parlour.App;

/// <summary>The sort orders of what the application lays over any scene. Scenes, the navigator and the top bar share order 0.</summary>
public static class Layers
{
    public const int Backdrop = -1000;
    public const int Tooltip = 40;
    public const int PulledDownPanel = 50;
    public const int Popup = 60;
    public const int Notification = 70;
}
