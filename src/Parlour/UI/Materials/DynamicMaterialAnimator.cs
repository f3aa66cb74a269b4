/*
 * Animates two effects on one controller from two independent timers, one for a brightness pulse
 * and one for a moving light. Refresh hands the settings to the timers and clears the completion
 * flags, so settings changed later reach the timers only through another Refresh. Update2 then
 * advances each enabled animation, turns its progress into a value and writes that to the
 * controller or, for the light, to the shiny wrapper. Once neither animation has anything left to
 * run, it dispatches the completion signal. OnDisable puts the controller's own brightness values
 * back and turns the light off.
 */
namespace Parlour.UI.Materials;

/// <summary>
/// Pulses the brightness of the object's <see cref="DynamicMaterial"/>, which it adds if needed, and sweeps a light over it.
/// </summary>
public sealed class DynamicMaterialAnimator : UpdateInEditor
{
    private readonly ProgressTWithSequence m_BrightnessSequence = new(), m_ShinySequence = new();
    private readonly ShinyWrapper m_ShinyWrapper = new();
    private DynamicMaterial? m_DynamicMaterial;
    /// <summary>
    /// What the animations currently contribute. A value other than 0 also tells the update methods
    /// that there is still something to undo after an animation has been switched off.
    /// </summary>
    private float m_AddBrightness, m_AddDistortion;
    private bool m_CompletedBrightness, m_CompletedShiny, m_allAnimationCompletedDispatch;

    public enum ANIMATION_TYPE { HALF_SIN, BLINK, DIGITAL, SIN }

    public bool _AutoAnimationBrightness { get; set; }

    public ANIMATION_TYPE _BrightnessType { get; set; }

    public bool _CustomBrightness { get; set; }

    public Curve? _CustomCurve { get; set; }

    /// <summary>Drives the multiplier instead of the added brightness.</summary>
    public bool _BrightnessM { get; set; }

    /// <summary>Seconds for one pulse.</summary>
    public float _SpeedBrightness { get; set; } = 1;

    /// <summary>-1 is endless.</summary>
    public int _RepeatsBrightness { get; set; } = -1;

    public float _FirstDelayBrightness { get; set; }

    public float _DelayBrightness { get; set; }

    public int _RepeatSequenceBrightness { get; set; }

    public float _TimesSequenceDelayBrightness { get; set; }

    /// <summary>The pulse runs between these two values.</summary>
    public Vector2 _BrightnessOverride { get; set; } = new(0, 1);

    public bool _AutoAnimationShiny { get; set; }

    public float _LightSize { get; set; } = 0.25f;

    public float _Intensity { get; set; } = 1;

    public float _OnlyLight { get; set; }

    public float _LightBump { get; set; } = 0.18f;

    public float _Distortion { get; set; }

    public int _ShinyType { get; set; }

    public Color _ColorShiny { get; set; } = Color.White;

    public bool _AnimateColor { get; set; }

    public Color _ColorShiny2 { get; set; } = Color.White;

    public Sprite? _OverrideShinyType { get; set; }

    /// <summary>Seconds for one sweep.</summary>
    public float _SpeedShiny { get; set; } = 1;

    public int _RepeatsShiny { get; set; } = -1;

    public float _FirstDelayShiny { get; set; }

    public float _DelayShiny { get; set; }

    public int _RepeatSequenceShiny { get; set; }

    public float _TimesSequenDelayceShiny { get; set; }

    /// <summary>Where the sweep starts and ends.</summary>
    public Vector2 _ShinyOverride { get; set; } = new(1.55f, -1.5f);

    /// <summary>When the effects go back to neutral: 0 never, 1 on completion, 2 also during every delay.</summary>
    public int _DefautltType { get; set; } = 2;

    /// <summary>Dispatched once when every enabled animation has completed.</summary>
    public Signal SIGNAL_COMPLTED { get; } = new();

    /// <summary>
    /// Looked up or added on first use and then cached, so any method here can be the first to need
    /// it.
    /// </summary>
    private DynamicMaterial Controller => m_DynamicMaterial ??= Owner.GetOrAdd<DynamicMaterial>();

    public bool IsBrightnessCompleted() => m_CompletedBrightness;

    public bool IsShinyCompleted() => m_CompletedShiny;

    /// <summary>Starts both animations anew with the current settings.</summary>
    public void Refresh()
    {
        // Both flags are cleared even when only one timer was reset. The other animation gets its
        // flag back from its own timer on the next update.
        m_CompletedBrightness = m_CompletedShiny = m_allAnimationCompletedDispatch = false;
        m_BrightnessSequence.SetSettings(
            _RepeatsBrightness, _DelayBrightness, _FirstDelayBrightness, _RepeatSequenceBrightness, _TimesSequenceDelayBrightness);
        m_ShinySequence.SetSettings(_RepeatsShiny, _DelayShiny, _FirstDelayShiny, _RepeatSequenceShiny, _TimesSequenDelayceShiny);
        // Must come before GetMaterial below, because DynamicShaderCore moves to a different
        // material when the light goes on.
        Controller.SetShiny(_AutoAnimationShiny);
        if (!_AutoAnimationShiny)
            return;
        m_ShinyWrapper.SetSettings(
            Controller.GetMaterial(), _LightSize, _Intensity, _OnlyLight, _LightBump, _ShinyType, _ColorShiny, _OverrideShinyType);
        // Places the light at the start of its path before the first update, at 1.55 with the
        // default settings, so that it doesn't show up somewhere along the way.
        m_ShinyWrapper.Distortion(_Distortion + _ShinyOverride.X);
    }

    public void ResetBrightnessAnimation()
    {
        // Reset rewinds only this timer; Refresh then clears the flags, without which a completed
        // pulse would stay skipped in UpdatePulse.
        m_BrightnessSequence.Reset(true);
        Refresh();
    }

    public void ResetShinyAnimation()
    {
        m_ShinySequence.Reset(true);
        Refresh();
    }

    public void RefreshBrightness()
    {
        // The pulse is added to the controller's own value on every call, so the sum stays right
        // only while these writes leave _Brightness and _BrightnessM themselves unchanged. The
        // channel that is not animated gets 0, not its own value, until OnDisable restores it.
        Controller.SetBrightness(_BrightnessM ? 0 : m_AddBrightness + Controller._Brightness, false);
        Controller.SetBrightnessMultiply(_BrightnessM ? m_AddBrightness + Controller._BrightnessM : 0, false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDisable()
    {
        Controller.SetShiny(false);
        Controller.SetBrightnessMultiply(Controller._BrightnessM, false);
        Controller.SetBrightness(Controller._Brightness, false);
        if (!Controller.IsRunning)
            Controller._Image.SetMaterialDefault();
        base.OnDisable();
    }

    public override void Update2()
    {
        UpdatePulse(GetDeltaTime());
        UpdateSweep(GetDeltaTime());

        // An animation that is switched off counts as done, so the signal waits only for the
        // enabled ones.
        var completed = (m_CompletedBrightness || !_AutoAnimationBrightness) && (m_CompletedShiny || !_AutoAnimationShiny);
        if (!completed || m_allAnimationCompletedDispatch)
            return;
        // Set before dispatching, so that a listener which calls Refresh clears the flag for good
        // and the signal can go out again after the new run.
        m_allAnimationCompletedDispatch = true;
        SIGNAL_COMPLTED.Dispatch();
    }

    private bool IsResting(ProgressTWithSequence timer) =>
        (_DefautltType == 2 && !timer.IsProgressing()) || (_DefautltType == 1 && timer.IsCompleted());

    private void UpdatePulse(float seconds)
    {
        if (_AutoAnimationBrightness && !m_CompletedBrightness)
        {
            // The first argument is the share of a pulse that has passed, the second is plain
            // seconds. With _SpeedBrightness at 2, a step of 0.5 seconds advances the pulse by
            // 0.25, so a larger number is slower.
            var t = m_BrightnessSequence.Update(seconds / _SpeedBrightness, seconds);
            // Read after Update, so the completing step still writes its value below. After that
            // the branch is skipped and the value stays as it is.
            m_CompletedBrightness = m_BrightnessSequence.IsCompleted();
            m_AddBrightness = IsResting(m_BrightnessSequence) ? 0 : PulseAt(t);
            RefreshBrightness();
        }
        else if (!_AutoAnimationBrightness && m_AddBrightness != 0)
        {
            // Setting this to 0 makes the branch run once after the pulse is switched off, not on
            // every update.
            m_AddBrightness = 0;
            RefreshBrightness();
        }
    }

    /// <summary>
    /// A custom curve is used as it is, without _BrightnessOverride. Otherwise the type gives a
    /// weight between the two override values: HALF_SIN rises from 0 to 1 and falls back, BLINK
    /// falls from 1 to 0, SIN starts and ends at 0.5, and DIGITAL is 1 up to the middle and 0 after
    /// it. HALF_SIN at t = 0.5 with an override of (0.2, 0.8) gives about 0.8.
    /// </summary>
    private float PulseAt(float t) => _CustomBrightness && _CustomCurve is not null
        ? _CustomCurve.At(t)
        : Maths.Lerp(_BrightnessOverride.X, _BrightnessOverride.Y, _BrightnessType switch
        {
            ANIMATION_TYPE.HALF_SIN => MathF.Sin(t * 3.1415f),
            ANIMATION_TYPE.BLINK => MathF.Cos(t * 1.57079f),
            ANIMATION_TYPE.SIN => (MathF.Sin(t * 6.283f) + 1) * 0.5f,
            _ => t <= 0.5f ? 1 : 0,
        });

    private void UpdateSweep(float seconds)
    {
        if (_AutoAnimationShiny && !m_CompletedShiny)
        {
            var t = m_ShinySequence.Update(seconds / _SpeedShiny, seconds);
            m_CompletedShiny = m_ShinySequence.IsCompleted();
            if (IsResting(m_ShinySequence))
                HideLight();
            else
                ShowLight(t);
        }
        else if (!_AutoAnimationShiny && m_AddDistortion != 0)
        {
            HideLight();
        }
    }

    private void ShowLight(float t)
    {
        // Needed on each step, since a rest before this one may have turned the light off.
        Controller.SetShiny(true);
        // The sine makes the light start fast and slow down towards the end. Halfway through, its
        // weight is already about 0.71, which with the default path from 1.55 to -1.5 puts it near
        // -0.61. The colour below follows t evenly instead.
        m_AddDistortion = Maths.Lerp(_ShinyOverride.X, _ShinyOverride.Y, MathF.Sin(t * 1.57079f));
        if (_AnimateColor)
            m_ShinyWrapper.SetColorShiny(Color.Lerp(_ColorShiny, _ColorShiny2, t));
        m_ShinyWrapper.Distortion(_Distortion + m_AddDistortion);
    }

    private void HideLight()
    {
        // Also ends the switch-off branch of UpdateSweep, which runs only while this is not 0.
        m_AddDistortion = 0;
        Controller.SetShiny(false);
        m_ShinyWrapper.Distortion(_Distortion);
    }
}
