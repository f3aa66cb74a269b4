namespace Parlour.Games.DrawLines.Navigation;

/// <summary>The cover that is drawn over a scene while the next one loads, with a progress ring if wanted.</summary>
public sealed class FadeScript : Component
{
    public const string Tag = "FadeIn";

    private const float CoverSeconds = 0.25f;
    private const float UncoverSeconds = 0.4f;

    private Box _FadeImage = null!;
    private Picture _LoadingImage = null!;
    private Picture _LoadingProgressImage = null!;
    private Label _LoadingText = null!;
    private Tween? _fade;
    private long _chimedInStep = -1;
    private bool _revealsScene;

    /// <summary>Whether the ring and the percentage show.</summary>
    public bool _Loading { get; set; }

    private SceneObject[] Indicator => [_LoadingImage.Owner, _LoadingProgressImage.Owner, _LoadingText.Owner];

    /// <param name="revealsScene">The scene appears out of the cover when it starts.</param>
    public static SceneObject Build(bool revealsScene)
    {
        var fade = new FadeScript { _revealsScene = revealsScene };
        return new SceneObject("Cover", Place.Fill())
        {
            fade,
            new Box { Enabled = false }.As(out fade._FadeImage),
            Ui.Image("Ring", Place.Sized(120, 120), "kit/ring", Palette.Edge).As(out fade._LoadingImage).Hidden(),
            Ui.Image("Progress", Place.Sized(120, 120), "kit/ring", Palette.DrawLines).As(out fade._LoadingProgressImage).Hidden()
                .Set(_ => fade._LoadingProgressImage.FillFrom = FillFrom.Clockwise),
            Ui.Text("Percent", Place.Sized(100, 40), "", TextStyle.Title).As(out fade._LoadingText).Hidden(),
        }.Tagged(Tag);
    }

    /// <summary>Covers the scene and keeps the pointer from it.</summary>
    public void FadeIn()
    {
        EffectLayer.Instance.ParticleChanceScreen();
        Fade(FadeableScreenView.GetGameColor(0, 1), to: 1, CoverSeconds);
        if (!_Loading)
            return;
        foreach (var part in Indicator)
        {
            part.Active = true;
            part.FadeTo(1, CoverSeconds).From(0);
        }
    }

    public void FadeOut()
    {
        // A screen that opens asks twice, as it is set up and as it is enabled.
        if (_chimedInStep != Clock.Steps)
            Sounds.Play("positive2");
        _chimedInStep = Clock.Steps;
        Uncover(FadeableScreenView.GetGameColor(1, 1));
        foreach (var part in Indicator)
            part.Active = false;
    }

    public void LoadingProgress(float progress)
    {
        _LoadingProgressImage.Fill = progress / SceneLoad.ReadyProgress;
        _LoadingText.Text = $"{(progress < SceneLoad.ReadyProgress ? progress * 100 : 100):#00}%";
    }

    protected override void OnStart()
    {
        if (_revealsScene)
            Uncover(FadeableScreenView.GetGameColor(0, 1));
    }

    private void Uncover(Color from) => Fade(from, to: 0, UncoverSeconds).Then(() => _FadeImage.Enabled = false);

    private Tween Fade(Color from, float to, float seconds)
    {
        _fade?.Stop();
        (_FadeImage.Enabled, _FadeImage.Color, _FadeImage.TakesPointer) = (true, from, to > 0);
        return _fade = _FadeImage.FadeTo(to, seconds).Eased(Ease.SineOut);
    }
}
