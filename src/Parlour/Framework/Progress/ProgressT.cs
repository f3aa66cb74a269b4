namespace Parlour.Framework.Progress;

/// <summary>Turns frame times into a parameter that runs from 0 to 1, with a first delay, repetitions and pauses.</summary>
public class ProgressT
{
    private float m_t;
    private bool m_progressCompleted;
    private int m_times = -1;
    private float m_delayTime;
    private float m_firstTimeDelay;
    private int m_cTimes = -1;
    private float m_cDelayTime;
    private float m_cFirstTimeDelay;

    /// <summary>Invoked when a repetition ends and another follows.</summary>
    public Action? _callBackCurrentTimeCompleted { get; set; }

    /// <param name="times">The number of repetitions; negative for endless.</param>
    /// <param name="delayTime">The pause after each repetition.</param>
    public void SetSettings(int times, float firstTimeDelay, float delayTime)
    {
        m_times = times;
        m_firstTimeDelay = firstTimeDelay;
        m_delayTime = delayTime;
        Reset(resetFirstDelay: true);
    }

    public void Reset(bool resetFirstDelay)
    {
        m_cTimes = m_times;
        m_cDelayTime = m_delayTime;
        if (resetFirstDelay)
            m_cFirstTimeDelay = m_firstTimeDelay;
        SetT(0);
    }

    /// <param name="speed">How far the parameter moves in this frame.</param>
    public float Update(float speed, float deltaTime)
    {
        if (m_progressCompleted || m_times == 0)
        {
            m_progressCompleted = true;
            return GetT();
        }

        m_cFirstTimeDelay -= deltaTime;
        if (m_cFirstTimeDelay > 0)
            return GetT();
        if (m_t > 1)
            Pause(deltaTime);
        m_t += speed;
        return GetT();
    }

    public float GetT() => Math.Min(m_t, 1);

    public void SetT(float t)
    {
        m_t = t;
        m_progressCompleted = false;
    }

    /// <summary>Treats the given share of the first delay as spent.</summary>
    public void SetFirstTimeProgress(float time)
    {
        m_progressCompleted = false;
        m_cFirstTimeDelay = (1 - time) * m_firstTimeDelay;
    }

    public bool IsProgressing() => m_t is not 0 and < 1;

    public bool IsCompleted() => m_progressCompleted;

    private void Pause(float deltaTime)
    {
        m_cDelayTime -= deltaTime;
        if (m_cDelayTime > 0)
            return;
        if (m_cTimes is >= 2 or < 0)
        {
            m_t = 0;
            m_cTimes--;
            m_cDelayTime = m_delayTime;
            _callBackCurrentTimeCompleted?.Invoke();
        }
        else if (m_cTimes == 1)
        {
            m_t = 1;
            m_progressCompleted = true;
        }
    }
}
