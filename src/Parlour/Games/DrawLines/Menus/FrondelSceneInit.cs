namespace Parlour.Games.DrawLines.Menus;

/// <summary>Opens the game's menu when its scene comes in.</summary>
public sealed class FrondelSceneInit : Component
{
    protected override void OnEnable() => Scene.Loaded.AddListener(OnSceneLoaded);

    protected override void OnStart() => ScreenHolder.Instance.ShowScreen(ScreenIds.FrondelMainMenuScreen);

    protected override void OnDisable() => Scene.Loaded.RemoveListener(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene)
    {
        Log.Debug("Level Loaded", scene.Name);
        ScreenHolder.Instance._Active = true;
        ScreenHolder.Instance.ShowScreen(ScreenIds.FrondelMainMenuScreen);
    }
}
