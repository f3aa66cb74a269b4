namespace Parlour.TicTacToe.Menus;

/// <summary>A motion that <see cref="AnimationBasic"/> can play. The tween is made anew for each play.</summary>
public sealed record AnimationClip(string Name, float Length, Func<Tween> Motion);

/// <summary>Plays one of a list of clips at a time. A clip that is asked for starts with the next step.</summary>
public sealed class AnimationBasic(params AnimationClip[] animations) : Component
{
    private Animator? m_Animation;
    private AnimationClip? m_setDelayAnimationClip;
    private Tween? _motion;
    private bool m_OnceIndex, m_OnceRandomIndex, m_OnceFromStart, m_OnceRandomOnce;

    public enum AutoPlayIndex { Random, RandomOnce, Index, IndexOnce, None }

    public enum StartTime { Random, RandomOnce, FromStart, FromStartOnce }

    /// <summary>What happens at a clip's end: it completes, starts again, or rests on its last frame until it is stopped.</summary>
    public enum WrapMode { Default, Loop, ClampForever }

    public AnimationClip[] Animations => animations;

    /// <summary>Goes back to the first frame when a clip is over.</summary>
    public bool OnComepleteAnimationDefault { get; set; }

    public WrapMode _WrapMode { get; set; }

    /// <summary>Which clip plays when the component is enabled.</summary>
    public AutoPlayIndex _AutoPlayIntex { get; set; } = AutoPlayIndex.None;

    public int StartIndex { get; set; }

    public StartTime _StartTimeMode { get; set; } = StartTime.FromStartOnce;

    public Signal SIGNAL_ANIMATION_COMPLETED { get; } = new();

    public void PlayOnIndex() => PlayOnIndex(StartIndex, force: false);

    public void PlayOnIndexForce() => PlayOnIndex(StartIndex, force: true);

    public void PlayOnIndex(int index, bool force)
    {
        if (Animations.ElementAtOrDefault(index) is { } clip)
            PlayAnimation(clip, force);
    }

    /// <param name="force">Starts the clip anew even if it is the one that plays.</param>
    public void PlayAnimation(AnimationClip clip, bool force)
    {
        if (!force && m_Animation?.IsIn(clip.Name) == true)
        {
            SetStartTime();
            return;
        }

        RemoveAnimation();
        m_setDelayAnimationClip = clip;
    }

    public void PlayOnIndexByType()
    {
        var mode = _AutoPlayIntex;
        if (mode == AutoPlayIndex.Random || (mode == AutoPlayIndex.RandomOnce && IsFirst(ref m_OnceRandomIndex)))
            PlayOnIndex(Chance.Between(0, Animations.Length), force: false);
        else if (mode == AutoPlayIndex.Index || (mode == AutoPlayIndex.IndexOnce && IsFirst(ref m_OnceIndex)))
            PlayOnIndex();
    }

    public void SetStartTime()
    {
        if (m_Animation is null)
            return;

        var mode = _StartTimeMode;
        if (mode == StartTime.Random || (mode == StartTime.RandomOnce && IsFirst(ref m_OnceRandomOnce)))
            m_Animation.Progress = Chance.Value;
        else if (mode == StartTime.FromStart || (mode == StartTime.FromStartOnce && IsFirst(ref m_OnceFromStart)))
            m_Animation.Progress = 0;
    }

    /// <summary>Jumps to the frame that the clip would end on. Only a stop on the last frame counts as completing it.</summary>
    public void StopCurrentAnimation()
    {
        if (m_Animation is null)
            return;

        ShowRestingFrame();
        if (!OnComepleteAnimationDefault)
            SIGNAL_ANIMATION_COMPLETED.Dispatch();
    }

    public void PauseCurrentAnimation() => m_Animation?.Speed = 0;

    public void ContinueCurrentAnimation() => m_Animation?.Speed = 1;

    public void ResetOnceSetttings() => m_OnceIndex = m_OnceRandomIndex = m_OnceFromStart = m_OnceRandomOnce = false;

    /// <summary>Plays the first clip, for a look at it while authoring.</summary>
    public void DebugAnimation() => PlayOnIndex(0, force: true);

    protected override void OnEnable()
    {
        ContinueCurrentAnimation();
        PlayOnIndexByType();
        SetStartTime();
    }

    protected override void OnUpdate()
    {
        if (m_setDelayAnimationClip is not { } clip)
            return;

        m_setDelayAnimationClip = null;
        StartAnimation(clip);
    }

    protected override void OnDisable() => PauseCurrentAnimation();

    protected override void OnDestroy() => RemoveAnimation();

    private static bool IsFirst(ref bool hasRun)
    {
        var isFirst = !hasRun;
        hasRun = true;
        return isFirst;
    }

    private void StartAnimation(AnimationClip clip)
    {
        m_Animation = Owner.Add(new Animator());
        if (_WrapMode == WrapMode.Loop)
            m_Animation.Loop(clip.Name, clip.Length, () => _motion = clip.Motion());
        else
            m_Animation.State(clip.Name, clip.Length, () => _motion = clip.Motion());

        m_Animation.At(clip.Name, clip.Length, EndAnimation).Play(clip.Name);
        SetStartTime();
    }

    private void EndAnimation()
    {
        if (_WrapMode != WrapMode.Default)
            return;

        ShowRestingFrame();
        SIGNAL_ANIMATION_COMPLETED.Dispatch();
    }

    private void ShowRestingFrame()
    {
        if (OnComepleteAnimationDefault)
            _motion?.Rewind();
        else
            _motion?.Finish();

        RemoveAnimation();
    }

    private void RemoveAnimation()
    {
        m_Animation?.RemoveNow();
        (m_Animation, m_setDelayAnimationClip, _motion) = (null, null, null);
    }
}
