/*
 * Plays a list of sprites by advancing a position in Update2 and putting the matching sprite on
 * the picture through Show. The Goto methods and SetFrame set the position and the flags together;
 * Update2 then plays on, holds the frame or ends in Complete. An ended sheet rests until it is
 * repositioned or another sprite turns up on the picture.
 */
namespace Parlour.UI.Sprites;

/// <summary>Shows frames one after another on its object's picture.</summary>
public sealed class SpriteSheet(params IReadOnlyList<Sprite> frames) : UpdateInEditor
{
    private readonly RendererWrapper m_spriteRenderer = new();
    /// <summary>
    /// Counted in frames, not seconds: at 30 frames a second, a step of 1/60 second adds 0.5, so a
    /// frame stays for two steps.
    /// </summary>
    private float m_CurrentTime;
    private int m_lastIndex = -1;
    private bool m_Completed, m_Filled;

    /// <summary>What the sheet itself last put on the picture, to notice a change from outside.</summary>
    private Sprite? m_shown;

    public IReadOnlyList<Sprite> m_Sprites { get; set; } = frames;

    public int _Fps { get; set; } = 30;

    public bool _Loop { get; set; } = true;

    /// <summary>Shows no sprite after the last frame.</summary>
    public bool _EndFrameDisable { get; set; }

    /// <summary>Deactivates the object after the last frame.</summary>
    public bool _EndFrameSetActiveFalse { get; set; }

    /// <summary>Below 0 means a random frame.</summary>
    public int _StartFrame { get; set; }

    public bool _ReplayOnEnable { get; set; }

    public bool _IsPlaying { get; set; }

    public void Init() => m_spriteRenderer.Bind(Owner);

    /// <summary>
    /// The last index of -1 matches no frame, so the next Update2 shows the frame even if it was
    /// the last one shown.
    /// </summary>
    public void GotoAndPlay(int frame) =>
        (m_Filled, m_Completed, _IsPlaying, m_CurrentTime, m_lastIndex) = (false, false, true, frame, -1);

    public void GotoAndPlayRandom() => GotoAndPlay(Chance.Between(0, m_Sprites.Count));

    public void GotoAndStop(int frame)
    {
        (m_Filled, m_Completed, _IsPlaying, m_CurrentTime) = (false, false, false, frame);
        Show(frame);
    }

    public void GotoAndStopRandom() => GotoAndStop(Chance.Between(0, m_Sprites.Count));

    public void GotoLast()
    {
        // Comes before the flags are set, because GotoAndStop clears them.
        GotoAndStop(m_Sprites.Count - 1);
        m_Completed = m_Filled = true;
    }

    /// <summary>Goes to the start frame, playing or not as before.</summary>
    public void SetFrame()
    {
        var frame = _StartFrame < 0 ? Chance.Between(0, m_Sprites.Count) : _StartFrame;
        if (_IsPlaying)
            GotoAndPlay(frame);
        else
            GotoAndStop(frame);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
        // An ended sheet keeps its end state when it is enabled again, unless _ReplayOnEnable
        // restarts it below.
        if (!m_Completed)
            SetFrame();
        if (!_ReplayOnEnable)
            return;
        Show(_StartFrame);
        GotoAndPlay(_StartFrame);
    }

    public override void Update2()
    {
        if (m_Filled && m_spriteRenderer.GetSprite() != m_shown)
            GotoAndPlay(0);
        if (m_Completed || m_Sprites.Count == 0)
            return;
        if (!_IsPlaying)
        {
            Show((int)m_CurrentTime);
            return;
        }

        m_CurrentTime += GetDeltaTime() * _Fps;
        // Looping goes back to exactly 0 and drops the overshoot.
        if (m_CurrentTime >= m_Sprites.Count && _Loop)
            m_CurrentTime = 0;
        if (m_CurrentTime >= m_Sprites.Count)
            Complete();
        else if ((int)m_CurrentTime != m_lastIndex)
            Show((int)m_CurrentTime);
    }

    private void Complete()
    {
        m_Completed = m_Filled = true;
        Show(_EndFrameDisable ? -1 : m_Sprites.Count - 1);
        if (_EndFrameSetActiveFalse)
            Owner.Active = false;
    }

    private void Show(int frame)
    {
        Init();
        m_lastIndex = frame;
        // An index outside the list, such as the -1 from Complete, gives null and so no sprite.
        m_spriteRenderer.SetSprite(m_shown = m_Sprites.ElementAtOrDefault(frame));
    }
}
