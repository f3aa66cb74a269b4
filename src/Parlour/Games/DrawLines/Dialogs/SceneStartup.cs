namespace Parlour.Games.DrawLines.Dialogs;

/// <summary>A scene's hook for advertising between dialogs. No advertising is placed there.</summary>
public sealed class SceneStartup : Component
{
    /// <summary>Runs after a dialog has closed.</summary>
    public void ShowAd() { }
}
