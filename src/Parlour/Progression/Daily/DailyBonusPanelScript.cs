/*
 * Runs the daily card game from availability to prize. Enabling the tab calls Init, and
 * ShowAvailability then shows either the start button or the cover with its countdown. The start
 * button leads to ShowAndShuffle, whose end lets a card be picked; BonusSelected grants and saves
 * the reward, and Celebrate shows it before returning to ShowAvailability. Build must have filled
 * the fields first. Disabling the tab stops the routines and puts the cards back.
 */
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Rules;

namespace Parlour.Progression.Daily;

/// <summary>
/// The shop's card game, open once in 22 hours: the cards show their boosts and are shuffled, and the player keeps one.
/// </summary>
public sealed partial class DailyBonusPanelScript : Component
{
    private const string TimerKey = GameConstants.DAILY_BONUS_TIMER_KEY;
    private const float m_peekAnimationTime = 0.5f;
    private const float ShowTime = 0.8f;
    private const int StarsOrder = 25;

    public ShuffleItemScript[] _BonusItems = [];

    /// <summary>One for each card, in the same order.</summary>
    public BoostBonus[] _DailyRewards = [];

    public ShufflePanel _ShufflePanel = null!;
    public SceneObject _LockedDailyBonus = null!;
    public SceneObject _TriggerDailyBonusButton = null!;
    public Label _DailyBonusTimer = null!;
    public Picture _DailyBonusProgressImmage = null!;

    /// <summary>True while the tab is in use.</summary>
    public bool _Active;

    /// <summary>Whether the game can be started now.</summary>
    public bool _BonusAvaliable;

    private Label _prompt = null!;
    private Label _streak = null!;
    private SceneObject _radiance = null!;
    /// <summary>
    /// True from the end of the shuffle until a card is picked or the tab is left. Unlike
    /// _BonusAvaliable, which says that a game may start, this one lets BonusSelected accept a
    /// card.
    /// </summary>
    private bool m_bonusAvaliable;

    /// <summary>The picked boost has been shown to the player, so a display of the stock may now count it.</summary>
    public Signal PrizeShown { get; } = new();

    private static DailyBonusState State => GameModel.Instance._GameState._DailyBonusState;

    /// <summary>
    /// Compares counts alone, so it relies on the unlocked list naming each boost once.
    /// </summary>
    private static bool AllBoostsUnlocked =>
        GameModel.Instance._GameState._TicTacToeGameState._BoostTypesUnlocked.Count == GameSettings._TicTacToeBoosts.Length;

    public void Init()
    {
        _Active = true;
        // The streak is reset before ShowAvailability prints it.
        if (State.MissedADay)
        {
            State._ConsecutiveDaysPicked = 0;
            GameModel.Instance.Save();
        }

        ShowAvailability();
    }

    public void TrigerDailyBonus()
    {
        // Hiding the button keeps a second press from starting another shuffle alongside this one.
        _TriggerDailyBonusButton.Active = false;
        StartRoutine(ShowAndShuffle());
    }

    public void BonusSelected(ShuffleItemScript item)
    {
        if (!m_bonusAvaliable) return;

        // All that the pick changes is stored before the show begins, which leaving the tab cuts short.
        m_bonusAvaliable = false;
        item._Reward.Grant();
        State.CountPickup();
        TimeManager.Instance.CreateTimer(TimerKey, GameConstants.DAILY_BONUS_TIMER_VALUE);
        GameModel.Instance.Save();
        StartRoutine(Celebrate(item));
    }

    /// <summary>The tab also comes back without a new <see cref="Init"/>: when a popup over the shop closes.</summary>
    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        // The cover stays hidden during the celebration although the new timer already runs, so
        // the countdown waits for ShowAvailability. Without a timer there is nothing to count, and
        // the text set there stays.
        if (!_LockedDailyBonus.Active || TimeManager.Instance.GetTimerInfo(TimerKey) is not { } timer) return;

        if (timer._IsExpired) ShowAvailability();
        else ShowCountdown(timer);
    }

    protected override void OnDisable()
    {
        // Leaving before a pick creates no timer, so the bonus is still there on return.
        _Active = m_bonusAvaliable = false;
        StopRoutines();
        _radiance.Active = false;
        // The shuffle may have been cut short, so each card gets the reward of its own position
        // again.
        foreach (var (card, bonus) in _BonusItems.Zip(_DailyRewards)) card.SetBonus(bonus);
    }

    private void ShowAvailability()
    {
        var timer = TimeManager.Instance.GetTimerInfo(TimerKey);
        // A timer decides by itself: expired means ready, running means wait. The boosts count
        // only when there is no timer, as before the first pickup.
        _BonusAvaliable = timer?._IsExpired ?? AllBoostsUnlocked;
        _LockedDailyBonus.Active = !_BonusAvaliable;
        _TriggerDailyBonusButton.Active = _BonusAvaliable;
        ShowStreak();
        _prompt.Text = Localisation.Get(_BonusAvaliable ? "Daily_Ready" : timer is null ? "Daily_Locked" : "Daily_Wait");

        if (timer is not null)
        {
            ShowCountdown(timer);
        }
        else
        {
            _DailyBonusTimer.Text = Localisation.Get("PleasePlayToUnlockBoosts");
            _DailyBonusProgressImmage.Fill = 0;
        }
    }

    private void ShowStreak() => _streak.Text = Localisation.Format("Daily_Streak", State._ConsecutiveDaysPicked);

    private void ShowCountdown(TimerInfoVO timer)
    {
        var left = (float)TimeManager.GetTimerInfoExpireteTime(timer);
        _DailyBonusTimer.Text = DateTimeHelper.FormatTimeIntervalCountdown(left);
        // The ring empties as time passes: with a quarter of the wait left it is a quarter full.
        // Rounding up makes it move in whole steps.
        _DailyBonusProgressImmage.Fill = MathF.Ceiling(left) / GameConstants.DAILY_BONUS_TIMER_VALUE;
    }

    /// <summary>
    /// With three cards the shuffle starts after 0.5 + 3 * 1.5 = 5 seconds. Cards clicked before
    /// its callback are ignored, as m_bonusAvaliable is still false.
    /// </summary>
    private IEnumerator<Wait> ShowAndShuffle()
    {
        m_bonusAvaliable = false;
        _prompt.Text = Localisation.Get("Daily_Watch");
        yield return Wait.Seconds(m_peekAnimationTime);

        foreach (var (card, bonus) in _BonusItems.Zip(_DailyRewards))
        {
            card.SetBonus(bonus);
            card.Peek(m_peekAnimationTime);
            yield return Wait.Seconds(3 * m_peekAnimationTime);
        }

        Sounds.Play("whoosh");
        _ShufflePanel.Shuffle(() =>
        {
            m_bonusAvaliable = true;
            _prompt.Text = Localisation.Get("Daily_Pick");
            foreach (var card in _BonusItems) card.SetFlicker(true);
        });
    }

    private IEnumerator<Wait> Celebrate(ShuffleItemScript card)
    {
        _prompt.Text = Localisation.Format("Daily_Won", card._Reward.Value, card._Reward.Name);
        ShowStreak();
        card.Show(ShowTime);
        // The other cards clear away at once; the picked one waits 0.8 seconds, until it has been
        // shown.
        foreach (var each in _BonusItems) each.ClearAway(delay: each == card ? ShowTime : 0);
        _radiance.Active = true;
        _radiance.FadeTo(1, 2).From(0).Eased(Ease.QuadIn);
        card.PresentReward(time: 2);
        yield return Wait.Seconds(2);

        Sounds.Play("reward");
        PrizeShown.Dispatch();
        BurstBehind(card);
        yield return Wait.Seconds(2);

        _radiance.Active = false;
        foreach (var each in _BonusItems) each.Refresh();
        // The timer made by the pick is now running, so this brings the cover back with the
        // countdown.
        ShowAvailability();
    }

    /// <summary>
    /// Puts the stars at order 25 and the reward panel at 26, so the burst stays behind the prize.
    /// </summary>
    private static void BurstBehind(ShuffleItemScript card)
    {
        var stars = EffectLayer.Instance.StarsParticleEffect();
        stars.Owner.WorldPosition = card._RewardImage.Owner.WorldPosition;
        stars.Owner.Scale = new Vector2(2.4f);
        stars.Burst = 35;
        (stars.Owner.SortOrder, card._RewardPanel.SortOrder) = (StarsOrder, StarsOrder + 1);
    }
}
