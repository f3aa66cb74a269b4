namespace Parlour.Games.Sudoku;

/// <summary>Fades a screen in and out. It takes the pointer from the start of a fade in to the start of a fade out.</summary>
public sealed class CanvasFader : Component
{
    private Tween? _fade;

    public float fadeDuration { get; set; } = 0.2f;
    public bool DeactivateOnFadeout { get; set; }

    /// <summary>Dispatched when a screen that was shown begins to fade out.</summary>
    public Signal Closed { get; } = new();

    public bool IsShown => Owner.TakesInput;

    public void FadeIn()
    {
        Fade(shown: true);
        if (DeactivateOnFadeout)
            Owner.Active = true;
    }

    public void FadeOut()
    {
        var wasShown = IsShown;
        Fade(shown: false);
        if (DeactivateOnFadeout)
            Timer.Schedule(this, fadeDuration, () => Owner.Active = IsShown);
        if (wasShown)
            Closed.Dispatch();
    }

    /// <summary>Jumps to the end of the fade.</summary>
    public void Finish() => _fade?.Finish();

    private void Fade(bool shown)
    {
        Owner.TakesInput = shown;
        _fade?.Stop();
        _fade = Owner.FadeTo(shown ? 1 : 0, fadeDuration);
    }
}
