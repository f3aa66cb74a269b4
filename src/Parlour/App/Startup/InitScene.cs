namespace Parlour.App.Startup;

/// <summary>Opens the tic-tac-toe main menu when that game's scene starts.</summary>
public sealed class InitScene : Component
{
    protected override void OnStart()
    {
        ScreenHolder.Instance.ShowScreen(ScreenIds.MainMenuScreen);
        Log.Debug("init finished");
    }
}
