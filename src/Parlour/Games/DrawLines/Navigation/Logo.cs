namespace Parlour.Games.DrawLines.Navigation;

/// <summary>Leads from a splash to the game's menu.</summary>
public sealed class Logo : Component
{
    public float sleepTime { get; set; } = 5;

    protected override void OnStart() => After(sleepTime, () => StartRoutine(SceneLoader.LoadSceneAsync(DrawLinesGame.MainScene)));
}
