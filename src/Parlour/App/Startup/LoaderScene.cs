namespace Parlour.App.Startup;

/// <summary>Starts the music and loads the scene that the player sees first, normally the hub.</summary>
/// <param name="gameId">The game that the scene belongs to, when the application starts straight into one.</param>
public sealed partial class LoaderScene(string nextScene, int? gameId) : Component
{
    public const string SceneName = "Loading";

    private SceneLoad? m_async;
    private bool m_fading;
    private bool m_animationsDone;

    /// <summary>Lets the held scene in at once.</summary>
    public void SwitchScene() => m_async?.Held = false;

    public void AnimationCompleted() => m_animationsDone = true;

    public void NotificationStart(string message) => Log.Debug("Start from notif Load Scene msg " + message);

    /// <summary>Rolls the top bar into view after a second.</summary>
    public IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(1);
        Log.Debug("Show Panel" + PlayerAndNavigationPanelScript._Instance._ShowPanel);
        PlayerAndNavigationPanelScript._Instance.Show();
    }

    protected override void OnWake() => Device.RunInBackground = Device.KeepAwake = true;

    protected override void OnStart()
    {
        if (gameId is { } id)
            GameModel.Instance._GameState._CurrentGameId = id;
        GameModel.Instance.Save();
        m_async = Scene.LoadInBackground(nextScene, held: true);
        StartSound(GameModel.Instance._GameState);
        AnimationCompleted();
        NotificationsHelper.CancelReminders();
    }

    protected override void OnUpdate()
    {
        if (!m_animationsDone || m_fading || m_async is not { Progress: >= SceneLoad.ReadyProgress })
            return;
        SwitchScene();
        m_fading = true;
    }

    private static void StartSound(GameState state)
    {
        Sounds.EffectsVolume = 0.35f;
        Sounds.MusicMuted = !state.IsMusicEnabled;
        Sounds.EffectsMuted = !state.IsSoundEnabled;
        Sounds.PlayMusic("MainScene");
    }
}
