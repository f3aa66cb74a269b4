using Parlour.Games.DrawLines.Play;

namespace Parlour.Games.DrawLines.Menus;

/// <summary>Opens the game's menu when its scene comes in.</summary>
public sealed class FrondelSceneInit : Component
{
    protected override void OnEnable() => Scene.Loaded.AddListener(OnSceneLoaded);

    /// <summary>A level that was paused on the way elsewhere is not taken up once the player is back at the menu.</summary>
    protected override void OnStart()
    {
        GameManager.ForgetAttempt();
        ScreenHolder.Instance.ShowScreen(ScreenIds.FrondelMainMenuScreen);
    }

    protected override void OnDisable() => Scene.Loaded.RemoveListener(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene)
    {
        Log.Debug("Level Loaded", scene.Name);
        ScreenHolder.Instance._Active = true;
        ScreenHolder.Instance.ShowScreen(ScreenIds.FrondelMainMenuScreen);
    }
}
