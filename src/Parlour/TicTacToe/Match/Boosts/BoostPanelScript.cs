namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>The row of boost buttons. Focused, it offers the two boosts that can turn a lost match around.</summary>
public sealed partial class BoostPanelScript : Component
{
    private const float NormalSpacing = 30;
    private const float FocusedSpacing = 64;
    private const float FocusSeconds = 0.4f;

    // A row with little room first closes up to this spacing, and then shrinks.
    private const float TightSpacing = 14;

    // How far the focused panel's backdrop reaches beyond the buttons, and a badge beyond its button.
    private const float BackdropSides = 28;
    private const float BadgeOverhang = 7;

    private RowLayout _BoostPanelContent = null!;
    private SceneObject _CountDownPanel = null!;
    private CountdownTimerScript _countdown = null!;
    private Box _Background = null!;
    private bool _showsCaptions;
    private float m_spacing = NormalSpacing;
    private bool m_focused;
    private (int Shown, float Room, float Spacing, bool Focused) m_fitted;

    public List<BoostButtonScript> _Boosts { get; } = [];

    public CountdownTimerScript _CountdownTimer => _countdown;

    public ScreenItem? m_backFromShopScreen { get; set; }

    /// <summary>Whether a boost's work on the board goes on; meanwhile its button takes no click.</summary>
    public Func<BoostType, bool>? AtWork { get; set; }

    /// <summary>The spacing wanted between the buttons; a panel too narrow for it closes them up.</summary>
    public float Spacing { get => m_spacing; set => m_spacing = value; }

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
            button._AtWork = () => AtWork?.Invoke(boost) == true;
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
        (Spacing, m_focused) = (FocusedSpacing, true);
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
        (Spacing, m_focused) = (NormalSpacing, false);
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

    protected override void OnUpdate() => Fit();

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

    /// <summary>
    /// Centres the buttons shown in the panel, with the spacing wanted where there is room for it; in a narrow panel they close up
    /// and then shrink, so that they, their badges and a focused panel's backdrop stay inside.
    /// </summary>
    private void Fit()
    {
        var (shown, room) = (_Boosts.Count(button => button.Owner.Active), Owner.Width);
        if (m_fitted == (shown, room, m_spacing, m_focused))
            return;
        m_fitted = (shown, room, m_spacing, m_focused);

        var edges = 2 * (m_focused ? BackdropSides : BadgeOverhang);
        var buttons = shown * BoostButtonScript.Side;
        var spacing = shown < 2 ? m_spacing : Math.Clamp((room - edges - buttons) / (shown - 1), TightSpacing, m_spacing);
        var length = buttons + Math.Max(0, shown - 1) * spacing;
        _BoostPanelContent.Spacing = spacing;
        _BoostPanelContent.Owner.Width = length;
        _BoostPanelContent.Owner.Scale = new(Math.Min(1, room / (length + edges)));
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
