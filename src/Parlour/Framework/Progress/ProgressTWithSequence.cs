/*
 * Wraps one ProgressT and restarts it when it completes, until the repeat count is used up. Update
 * drives the inner run while it lasts, then counts down the pause and resets the inner parameter
 * to 0. SetSettings comes first, as it loads the repeats and pauses. An inner run with endless
 * repetitions does not complete, so no further run follows it.
 */
namespace Parlour.Framework.Progress;

/// <summary>Plays a whole <see cref="ProgressT"/> run several times, with a pause between the runs.</summary>
public class ProgressTWithSequence
{
    private const int Endless = -1;

    private readonly ProgressT m_animProgress = new();
    private int m_repeatAnimationSequence;
    private float m_delayOnAnimationSequence;
    private int m_cRepeatAnimationSequence;
    private float m_cDelayOnAnimationSequence;

    /// <summary>
    /// Endless is tested on the setting, because the counter is decremented after endless runs too
    /// and moves on from -1.
    /// </summary>
    private bool HasRunsLeft => m_cRepeatAnimationSequence > 0 || m_repeatAnimationSequence == Endless;

    /// <param name="repeatAnimationSequence">How many runs follow the first; -1 for endless.</param>
    public void SetSettings(
        int timesAnimate, float delayOnAnimation, float firstTimeDelay, int repeatAnimationSequence, float delayOnAnimationSequence)
    {
        m_animProgress.SetSettings(timesAnimate, firstTimeDelay, delayOnAnimation);
        m_repeatAnimationSequence = repeatAnimationSequence;
        m_delayOnAnimationSequence = delayOnAnimationSequence;
        Reset(resetFirstDelay: true);
    }

    public void Reset(bool resetFirstDelay)
    {
        m_animProgress.Reset(resetFirstDelay);
        m_cRepeatAnimationSequence = m_repeatAnimationSequence;
        m_cDelayOnAnimationSequence = m_delayOnAnimationSequence;
    }

    /// <inheritdoc cref="ProgressT.Update"/>
    public float Update(float speed, float deltaTime)
    {
        if (!m_animProgress.IsCompleted())
            return m_animProgress.Update(speed, deltaTime);
        if (HasRunsLeft)
            Pause(deltaTime);
        return GetT();
    }

    public float GetT() => m_animProgress.GetT();

    public void SetT(float time) => m_animProgress.SetT(time);

    public bool IsProgressing() => m_animProgress.IsProgressing();

    /// <inheritdoc cref="ProgressT.SetFirstTimeProgress"/>
    public void SetFirstTimeDelay(float progress) => m_animProgress.SetFirstTimeProgress(progress);

    public bool WaitingForSequenceDalay() => m_cDelayOnAnimationSequence > 0;

    public bool IsCompleted() => m_animProgress.IsCompleted() && !HasRunsLeft && !WaitingForSequenceDalay();

    private void Pause(float deltaTime)
    {
        m_cDelayOnAnimationSequence -= deltaTime;
        if (WaitingForSequenceDalay())
            return;
        m_cRepeatAnimationSequence--;
        // With one repeat the counter has just dropped from 1 to 0, so the pause becomes 0 instead
        // of being refilled, and IsCompleted can turn true when that last run ends.
        m_cDelayOnAnimationSequence = HasRunsLeft ? m_delayOnAnimationSequence : 0;
        // The first delay stays spent, so it precedes only the first run.
        m_animProgress.Reset(resetFirstDelay: false);
    }
}
