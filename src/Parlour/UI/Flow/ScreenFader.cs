namespace Parlour.UI.Flow;

/// <summary>Covers the screen before a scene is left, and uncovers the one that it arrives with.</summary>
public sealed class ScreenFader : Component
{
    public const float DURATION = 0.37f;

    private const string Covered = "ScreenFader_Out";
    private const string Uncovered = "ScreenFader_In";

    /// <summary>The fader of the current scene, if it has one.</summary>
    public static ScreenFader? instance { get => field.OrNull(); private set; }

    private Animator Animator => Owner.Get<Animator>();

    private Visual Cover => Owner.Get<Visual>();

    /// <summary>A fader that starts covered. Put it last on the scene's canvas.</summary>
    public static SceneObject Build()
    {
        var cover = new Box(Palette.Night) { TakesPointer = true, Beyond = BeyondViewport.Stretched };
        var animator = new Animator { IsUnscaled = true }
            .State(Covered, DURATION, () => cover.FadeTo(1, DURATION - 0.05f))
            .State(Uncovered, DURATION, () => cover.FadeTo(0, DURATION - 0.05f))
            .On("fade_out", Covered)
            .On("fade_in", Uncovered);
        return new("ScreenFader", Place.Fill()) { cover, animator, new ScreenFader() };
    }

    public void FadeOut(Action? onComplete)
    {
        Animator.Trigger("fade_out");
        Cover.Enabled = true;
        Timer.Schedule(this, DURATION, () => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete)
    {
        Animator.Trigger("fade_in");
        Timer.Schedule(this, DURATION, () =>
        {
            // The back key can start a fade-out before the fade-in is over.
            Cover.Enabled = Animator.IsIn(Covered);
            onComplete?.Invoke();
        });
    }

    public void GotoScene(int sceneIndex) => FadeOut(() => HexaPuzzleUtils.LoadScene(sceneIndex));

    public void GotoScene(string scene) => FadeOut(() => HexaPuzzleUtils.LoadScene(scene));

    protected override void OnWake() => instance = this;

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    protected override void OnEnable() => Scene.Loaded.AddListener(OnSceneLoaded);

    protected override void OnDisable() => Scene.Loaded.RemoveListener(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene)
    {
        if (Animator.IsIn(Covered))
            FadeIn(null);
    }
}
