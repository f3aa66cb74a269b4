namespace Parlour.UI.Flow;

/// <summary>The cover that hides a change of scene, with a loading indicator if wanted. It never stops the pointer.</summary>
public sealed class FadeScript : Component
{
    public const string Tag = "FadeIn";

    /// <summary>The progress that a background load reports when its scene is ready.</summary>
    private const float Loaded = 0.9f;

    private const float CoverSeconds = 0.25f;
    private const float UncoverSeconds = 0.4f;

    private Box _FadeImage = null!;
    private SceneObject _LoadingImage = null!;
    private Picture _LoadingProgressImage = null!;
    private Label _LoadingText = null!;
    private Tween? _fade;
    private long _chimedInStep = -1;
    private bool _revealsScene;

    /// <summary>Whether the indicator and its percentage are shown on the cover.</summary>
    public bool _Loading { get; set; }

    /// <summary>A cover that fills its parent; put it last on a canvas.</summary>
    /// <param name="revealsScene">The scene appears quietly out of the cover when it starts.</param>
    /// <param name="art">The picture in the loading indicator's ring, in the game's own style; none if null.</param>
    public static SceneObject Build(bool revealsScene = false, string? art = null)
    {
        var fade = new FadeScript { _revealsScene = revealsScene };
        return new SceneObject("Fade", Place.Fill())
        {
            fade,
            new Box(Color.Clear) { Enabled = false, Beyond = BeyondViewport.Stretched }.As(out fade._FadeImage),
            new SceneObject("Loading", Place.Fill())
            {
                // Over the cover, which goes on beside the viewport, the sky must go on too.
                Ui.Backdrop().Scenery(),
                Ui.Image("Glow", Place.Center(0, 48, 520, 520), "kit/glow", Palette.Circle.WithAlpha(0.3f)),
                new SceneObject("Orbit", Place.Center(0, 48, 248, 248))
                {
                    new Picture("kit/ring") { Color = Palette.Edge },
                    new Picture("kit/ring") { Color = Palette.Circle, Fill = 0, FillFrom = FillFrom.Clockwise }
                        .As(out fade._LoadingProgressImage),
                    art is null ? new("Planet") : Ui.Image("Planet", Place.Sized(168, 132), art, Palette.Reward),
                },
                Ui.Text("Percentage", Place.Center(0, -120, 200, 48), "", TextStyle.Title.Sized(32)).As(out fade._LoadingText),
            }.As(out fade._LoadingImage).Hidden(),
        }.Tagged(Tag);
    }

    /// <summary>Covers the screen.</summary>
    public void FadeIn()
    {
        EffectLayer.Instance.ParticleChanceScreen();
        Fade(FadeableScreenView.GetGameColor(0, 1), alpha: 1, CoverSeconds);
        if (!_Loading)
            return;
        _LoadingImage.Active = true;
        _LoadingImage.FadeTo(1, CoverSeconds).From(0);
    }

    /// <summary>Uncovers the screen.</summary>
    public void FadeOut()
    {
        // A screen that opens asks twice, as it is set up and as it is enabled.
        if (_chimedInStep != Clock.Steps)
            Sounds.Play("positive2");
        _chimedInStep = Clock.Steps;
        Fade(FadeableScreenView.GetGameColor(1, 1), alpha: 0, UncoverSeconds);
        if (_Loading)
            _LoadingImage.Active = false;
    }

    public void LoadingProgress(float progress)
    {
        _LoadingProgressImage.Fill = progress / Loaded;
        _LoadingText.Text = $"{(progress < Loaded ? progress * 100 : 100):#00}%";
    }

    protected override void OnStart()
    {
        if (_revealsScene)
            Fade(FadeableScreenView.GetGameColor(0, 1), alpha: 0, UncoverSeconds);
    }

    private void Fade(Color color, float alpha, float seconds)
    {
        _fade?.Stop();
        (_FadeImage.Enabled, _FadeImage.Color) = (true, color);
        _fade = _FadeImage.FadeTo(alpha, seconds).Eased(Ease.SineOut);
    }
}
