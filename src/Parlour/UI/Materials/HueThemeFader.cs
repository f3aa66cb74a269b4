/*
 * Changes the hue and brightness of the background materials, and the colour or hue of the
 * additional graphics, either over time or at once. FadeBasedOnGameId looks up a theme and passes
 * it to the FadeHue overload that takes a colour; the other overload changes hues only. Both
 * resolve the duration with Seconds, where 0 or less means an immediate change.
 */
namespace Parlour.UI.Materials;

/// <summary>Recolours a screen's background for one of the games.</summary>
public sealed class HueThemeFader : Component
{
    /// <summary>As a fade time it means <see cref="_FadeTime"/>; as an additional hue, no change.</summary>
    public const float Unset = float.MaxValue;

    public List<DynamicMaterial> _BacgroundGraphics { get; set; } = [];

    public List<SceneObject> _AditionalGraphics { get; set; } = [];

    public float _FadeTime { get; set; } = 1;

    /// <summary>Fades to the theme of the game last chosen in the hub whenever it is enabled.</summary>
    public bool _AutomaticlyFadeBaseOnGameGame { get; set; }

    /// <summary>
    /// Evaluated again on each use, so objects destroyed since the last fade are skipped.
    /// </summary>
    private IEnumerable<SceneObject> Additional => _AditionalGraphics.Where(graphic => !graphic.IsDestroyed);

    public void FadeBasedOnGameId(int gameId, float fadeTime = Unset)
    {
        // An unknown id gets the neutral theme. Its white is not Color.Clear, so the additional
        // graphics are recoloured too, which removes an earlier game's tint.
        var (color, hue, brightness) = gameId switch
        {
            1 => ("#FFE07AFF", 0.4f, -0.11f),
            2 => ("#EDC3FFFF", -0.2f, 0),
            _ => ("#FFFFFFFF", 0, 0),
        };
        FadeHue(hue, ColorHelper.HexToColor(color), brightness, fadeTime);
    }

    /// <param name="additionalColor"><see cref="Color.Clear"/> leaves the additional graphics alone.</param>
    public void FadeHue(float hue, Color additionalColor, float brightness, float fadeTime = Unset)
    {
        var seconds = Seconds(fadeTime);
        foreach (var background in _BacgroundGraphics)
        {
            FadeHueOf(background, hue, seconds);
            // The fade starts from the brightness at that moment, so a new theme can take over
            // from wherever the old one had got to.
            if (seconds > 0)
                Tween.Value(background, () => background._Brightness, value => background.SetBrightness(value), brightness, seconds);
            else
                background.SetBrightness(brightness);
        }

        if (additionalColor == Color.Clear)
            return;
        foreach (var graphic in Additional)
        {
            // The DynamicMaterial is preferred and the plain graphic is the fallback. An object
            // with neither is passed over.
            var fade = graphic.Find<DynamicMaterial>()?.DOColor(additionalColor, seconds)
                ?? graphic.Find<Visual>()?.ColorTo(additionalColor, seconds);
            // Finishing the tween at once makes the colour immediate, like the hue and brightness
            // above.
            if (seconds <= 0)
                fade?.Finish();
        }
    }

    public void FadeHue(float hue, float additionalHue = Unset, float fadeTime = Unset)
    {
        _BacgroundGraphics.ForEach(background => FadeHueOf(background, hue, Seconds(fadeTime)));
        if (additionalHue == Unset)
            return;
        foreach (var controller in Additional.Select(graphic => graphic.Find<DynamicMaterial>()).OfType<DynamicMaterial>())
            FadeHueOf(controller, additionalHue, Seconds(fadeTime));
    }

    protected override void OnEnable()
    {
        // Does nothing while there is no game model or state.
        if (_AutomaticlyFadeBaseOnGameGame && GameModel.Instance?._GameState is { } state)
            FadeBasedOnGameId(state._CurrentGameId, _FadeTime);
    }

    private static void FadeHueOf(DynamicMaterial controller, float hue, float seconds)
    {
        // Only a timed fade turns on the controller's GUI mask, and it does so after the hue has
        // arrived.
        if (seconds > 0)
            Tween.Value(controller, () => controller._Hue, controller.SetHue, hue, seconds).Then(() => controller.SetMaskGui(true));
        else
            controller.SetHue(hue);
    }

    /// <summary>
    /// Only the exact Unset value is replaced, so an explicit 0 stays 0 and skips the fade.
    /// </summary>
    private float Seconds(float fadeTime) => fadeTime == Unset ? _FadeTime : fadeTime;
}
