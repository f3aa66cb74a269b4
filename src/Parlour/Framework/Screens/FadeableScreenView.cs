namespace Parlour.Framework.Screens;

/// <summary>A full screen that appears out of a dark overlay and leaves into it.</summary>
public class FadeableScreenView : ScreenView
{
    private const float CoverSeconds = 0.25f;
    private const float UncoverSeconds = 0.4f;

    private Tween? _fade;

    /// <summary>The overlay, which stops the pointer while it is enabled. It is made on first use; layouts leave it out.</summary>
    public Visual _FadeInBlack => field ??=
        Owner.Add(new SceneObject("Fade", Place.Fill())).Add(new Box(GetCurrentGameColor(0)) { TakesPointer = true, Enabled = false });

    /// <summary>Whether the overlay has covered the screen.</summary>
    public bool _Faded { get; private set; }

    /// <summary>Whether the overlay is on its way to covering the screen.</summary>
    public bool IsLeaving { get; private set; }

    public static Color GetGameColor(int gameId, float alfa) => gameId switch
    {
        2 => Color.Hex("#691F2FFF").WithAlpha(alfa),
        1 => Color.Hex("#626257FF").WithAlpha(alfa),
        _ => new Color(0.043f, 0.16f, 0.3f, alfa),
    };

    public static Color GetCurrentGameColor(float alfa) => GetGameColor(0, alfa);

    public override void Init(IReadOnlyList<object?> initParams)
    {
        FadeIn(onCompete: null);
        base.Init(initParams);
    }

    /// <summary>Covers this screen, then shows another.</summary>
    public void FadeScreen(ScreenItem screen, params object?[]? initParams) => FadeScreen(screen._ScreenId, initParams);

    /// <inheritdoc cref="FadeScreen(ScreenItem, object[])"/>
    public void FadeScreen(string screen, params object?[]? initParams) => FadeOut(() =>
    {
        try
        {
            ScreenHolder.Instance.ShowScreen(screen, initParams);
        }
        finally
        {
            // The target may have been a popup, or may have failed to open.
            if (ScreenHolder.Instance._CurrentScreenItem._Screen == Owner)
                Uncover();
        }
    });

    public void FadeIn(Action? onCompete)
    {
        _Faded = IsLeaving = false;
        FadeOverlay(from: 1, to: 0, UncoverSeconds).Then(FadeInComplete).Then(onCompete);
    }

    public void FadeOut(Action? onCompete)
    {
        EffectLayer.Instance.ParticleChanceScreen();
        IsLeaving = true;
        FadeOverlay(from: 0, to: 1, CoverSeconds).Then(() => (_Faded, IsLeaving) = (true, false)).Then(onCompete);
    }

    public void FadeInComplete() => _FadeInBlack.Enabled = false;

    /// <summary>Takes the overlay off a screen that was covered and is on show after all.</summary>
    internal void Uncover()
    {
        if (_Faded)
            FadeIn(onCompete: null);
    }

    private Tween FadeOverlay(float from, float to, float seconds)
    {
        _fade?.Stop();
        _FadeInBlack.Owner.BringToFront();
        _FadeInBlack.Enabled = true;
        _FadeInBlack.Color = GetCurrentGameColor(from);
        return _fade = _FadeInBlack.FadeTo(to, seconds).Eased(Ease.SineOut);
    }
}
