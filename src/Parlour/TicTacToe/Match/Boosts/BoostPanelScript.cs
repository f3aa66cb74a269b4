namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>The row of boost buttons. Focused, it offers the two boosts that can turn a lost match around.</summary>
public sealed partial class BoostPanelScript : Component
{
    private const float NormalSpacing = 30;
    private const float FocusedSpacing = 150;
    private const float FocusSeconds = 0.4f;

    private RowLayout _BoostPanelContent = null!;
    private SceneObject _CountDownPanel = null!;
    private CountdownTimerScript _countdown = null!;
    private Box _Background = null!;
    private bool _showsCaptions;

    public List<BoostButtonScript> _Boosts { get; } = [];

    public CountdownTimerScript _CountdownTimer => _countdown;

    public ScreenItem? m_backFromShopScreen { get; set; }

    public float Spacing { get => _BoostPanelContent.Spacing; set => _BoostPanelContent.Spacing = value; }

    /// <summary>
    /// Adds a boost's button, or refreshes the one there is, which keeps its condition and any action not replaced.
    /// </summary>
    public SceneObject AddBoost(BoostType boost, Action? boostActionMethod, Func<bool>? condition, Vector2? scale = null)
    {
        var button = GetBoostGraphic(boost);
        if (button is null)
        {
            button = _BoostPanelContent.Owner.Add(BoostButtonScript.Build(boost, _showsCaptions)).Get<BoostButtonScript>();
            button.Owner.Scale = scale ?? Vector2.One;
            button._BackFromShopScreen = m_backFromShopScreen;
            button._ButtonConditionEvent = condition;
            AddAnimationEffectAndSound(button);
            _Boosts.Add(button);
        }

        button.ReloadUses();
        button._ButtonEvent = boostActionMethod ?? button._ButtonEvent;
        return button.Owner;
    }

    public BoostButtonScript? GetBoostGraphic(BoostType boost) => _Boosts.Find(button => button._BoostType == boost);

    public void ShowBoost(BoostType boost) => GetBoostGraphic(boost)?.Owner.Active = true;

    public void HideBoost(BoostType boost) => GetBoostGraphic(boost)?.Owner.Active = false;

    public void HighlightBoost(BoostType boost) => GetBoostGraphic(boost)?.Vexel(true);

    public void UnHighlightBoost(BoostType boost) => GetBoostGraphic(boost)?.Vexel(false);

    public void Enable() => _Boosts.ForEach(button => button.Enable());

    public void Disable() => _Boosts.ForEach(button => button.Disable());

    public void SetShopBackScreen(ScreenItem? screen) => m_backFromShopScreen = screen;

    /// <param name="countdown">Seconds until the callback; with 0 there is no countdown and no callback.</param>
    public void FocusBosts(int countdown, Action? countdownCallback)
    {
        HideBoost(BoostType.Inspector);
        HighlightBoost(BoostType.Rewind);
        HighlightBoost(BoostType.BlackOut);
        Spacing = FocusedSpacing;
        if (countdown >= 1)
            SetCountdown(countdown, countdownCallback);
        else
            _CountDownPanel.Active = true;
        FadeBackground(1);
    }

    public void UnfocusBoosts()
    {
        ShowBoost(BoostType.Inspector);
        UnHighlightBoost(BoostType.Rewind);
        UnHighlightBoost(BoostType.BlackOut);
        Spacing = NormalSpacing;
        FadeBackground(0);
        StopCountdown();
    }

    /// <summary>Calls back after so many seconds; a wait of less than two is not shown.</summary>
    public void SetCountdown(int seconds, Action? callback)
    {
        _CountDownPanel.Active = seconds >= 2;
        if (seconds >= 2)
            _CountdownTimer.AddSeconds(seconds).AddCallback(callback).TimerStart();
        else if (callback is not null)
            TimeoutSingleton.Add(seconds, callback);
    }

    public void StopCountdown()
    {
        _CountDownPanel.Active = false;
        _CountdownTimer.TimerStop();
    }

    protected override void OnEnable() => _CountdownTimer.Resume();

    protected override void OnDisable() => _CountdownTimer.Pause();

    /// <summary>
    /// Gives a button its idle motion: Rewind shakes, the Inspector blinks, and a spark circles BlackOut. They wait with the player
    /// for a move, so they move ten times a second and rest for a few seconds between their turns.
    /// </summary>
    private static void AddAnimationEffectAndSound(BoostButtonScript button)
    {
        var icon = button._BoostIcon.Owner;
        switch (button._BoostType)
        {
            case BoostType.Rewind:
                icon.Add(Teaser(8, () => icon.Sequence().Wait(1).Add(icon.Shake(new(10, 0), 0.8f))));
                break;
            case BoostType.Inspector:
                var lid = icon.Add(new SceneObject("Lid", Place.Fill()))
                    .Add(
                        new Picture(DynamicSpritesHolder._Instance.GetInspectorCloseSprite()) { Fill = 0, FillFrom = FillFrom.Top });
                icon.Add(Teaser(9, () => icon.Sequence().Wait(2).Add(Blink(lid)).Wait(0.3f).Add(Blink(lid))));
                break;
            case BoostType.BlackOut:
                var orbit = icon.Add(new SceneObject("Orbit"));
                orbit.Add(Ui.Image("Spark", Place.Center(0, 42, 24, 24), "kit/sparkle", Palette.Reward));
                icon.Add(Teaser(8, () => Tween.Between(orbit, 0, 360, 3, turn => orbit.Rotation = turn).Eased(Ease.SineInOut)));
                break;
        }
    }

    private static Animator Teaser(float seconds, Func<Tween> motion) =>
        new Animator().Loop("Tease", seconds, motion).Paced("Tease");

    private static Sequence Blink(Picture lid) => lid.Owner.Sequence().Add(lid.FillTo(1, 0.2f)).Wait(0.2f).Add(lid.FillTo(0, 0.2f));

    private void FadeBackground(float alpha)
    {
        _Background.StopTweens();
        _Background.FadeTo(alpha, FocusSeconds);
    }
}
