/*
 * Drives a ProgressTWithSequence and shapes its parameter with a preset or custom curve. The owner
 * calls OnEnable, which loads the settings and picks the starting point, and then Update for each
 * frame's value. Repeats and delays are read only in Reset, so changing them has no effect until
 * the next one, while duration and curve are read during Update.
 */
namespace Parlour.Framework.Progress;

/// <summary>The timing of an animation: its duration, repetitions and pauses, and the curve that shapes its parameter.</summary>
public sealed class TimingWrapper
{
    public ANIMATION_TYPE _AnimationType;
    public bool _CustomAnimation;
    public Curve _CustomCurve = Curve.Linear((0, 0), (1, 1));
    public START_TIME _StartType;
    public float _Duration = 1;
    public int _Repeats = -1;
    public float _FirstDelay;
    public float _Delay;
    public int _RepeatSequence;
    public float _TimesSequenceDelay;

    private readonly ProgressTWithSequence m_ProgressTWithSequence = new();
    private bool m_Completed;
    private bool m_StartTimeSet;

    public Signal COMPLETED_ANIMATION { get; } = new();

    /// <summary>The last shaped value.</summary>
    public float m_T { get; private set; }

    /// <summary>
    /// DIGITAL falls to the last arm, which gives 1 up to and including 0.5 and 0 after it.
    /// </summary>
    public static float GetOverrideTime(float t, ANIMATION_TYPE animationType) => animationType switch
    {
        ANIMATION_TYPE.SIN => (MathF.Sin(t * 6.283f) + 1) * 0.5f,
        ANIMATION_TYPE.HALF_SIN => MathF.Sin(t * 3.1415f),
        ANIMATION_TYPE.QUATER_SIN => MathF.Sin(t * 1.57079f),
        ANIMATION_TYPE.COS => (MathF.Cos(t * 6.283f) + 1) * 0.5f,
        ANIMATION_TYPE.LINEAR => t,
        _ => t > 0.5f ? 0 : 1,
    };

    public void Reset()
    {
        m_Completed = false;
        m_StartTimeSet = false;
        m_ProgressTWithSequence.SetSettings(_Repeats, _Delay, _FirstDelay, _RepeatSequence, _TimesSequenceDelay);
    }

    /// <summary>For the owner to call when it is enabled.</summary>
    public void OnEnable()
    {
        if (m_StartTimeSet && _StartType is START_TIME.START_ONCE or START_TIME.RANDOM_ONCE)
            return;
        Reset();
        if (_StartType is START_TIME.RANDOM or START_TIME.RANDOM_ONCE)
        {
            // The share is spent on the first delay if there is one: 0.25 of a delay of 2 leaves
            // 1.5. Otherwise it places the parameter itself.
            if (_FirstDelay != 0)
                m_ProgressTWithSequence.SetFirstTimeDelay(Chance.Value);
            else
                m_ProgressTWithSequence.SetT(Chance.Value);
        }

        // Reset clears this flag, so it has to be set afterwards.
        m_StartTimeSet = _StartType != START_TIME.START;
    }

    public float Update(float delta)
    {
        var t = m_ProgressTWithSequence.Update(delta / _Duration, delta);
        if (m_Completed)
            return m_T = 1;

        m_T = _CustomAnimation ? _CustomCurve.At(t) : GetOverrideTime(t, _AnimationType);
        // Once this is true, later calls return 1 whatever the curve, and the signal is not
        // dispatched again until a Reset.
        m_Completed = m_ProgressTWithSequence.IsCompleted();
        if (m_Completed)
            COMPLETED_ANIMATION.Dispatch();
        return m_T;
    }
}
