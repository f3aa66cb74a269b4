/*
 * Runs the daily wheel from opening to closing. Init clears the last winnings and a broken or full
 * streak, and OnStart connects the engine, whose completion signal leads to SpinCompleted. That
 * grants the prizes, starts the timer for the next day, counts the day and saves. The spin
 * button's Interactable also records whether a spin was completed, and closing the popup relies on
 * it.
 */
using Parlour.Progression.Daily;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Rules;
using static Parlour.TicTacToe.Match.BoostType;

namespace Parlour.Progression.Wheel;

/// <summary>The daily bonus as a wheel of fortune, with the streak of days beside it.</summary>
public sealed partial class BonusWheelPopupScript : BasePopupScreen
{
    /// <summary>
    /// One day, 24 * 60 * 60, counted from the completed spin and not from midnight.
    /// </summary>
    private const float SecondsBetweenSpins = 86400;
    private const int LongestStreak = 6;

    /// <summary>The prizes by sector id, in wheel order.</summary>
    private static readonly SortedDictionary<int, BoostBonus[]> _Bonuses = new()
    {
        [1] = [new(Rewind, 1)],
        [2] = [new(Rewind, 2)],
        [3] = [new(Rewind, 3)],
        [4] = [new(Inspector, 1)],
        [5] = [new(Inspector, 2)],
        [6] = [new(Inspector, 3)],
        [7] = [new(BlackOut, 1)],
        [8] = [new(Inspector, 2)],
        [9] = [new(Inspector, 3)],
        [10] = [new(Inspector, 1), new(Rewind, 1)],
        [11] = [new(BlackOut, 1), new(Rewind, 1)],
        [12] = [new(BlackOut, 3), new(Inspector, 2)],
    };

    public WheelEngine _Wheel = null!;
    public SceneObject _WinPanel = null!;
    public Label _ConsecutiveDaysLabel = null!;
    public SceneObject _BoostWinIconPanel = null!;
    public CumulativeBonusPanelScript _CumulativeBonus = null!;

    /// <summary>
    /// Found by tag and kept, so that DoneButtonClick can show or dismiss it later.
    /// </summary>
    private SceneObject? _DailyBonusButton;
    private Button _spinButton = null!;

    private static DailyBonusState State => GameModel.Instance._GameState._DailyBonusState;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _WinPanel.Scale = Vector2.Zero;
        // SpinCompleted only adds to this row, so prizes from an earlier showing must go first.
        _BoostWinIconPanel.DestroyChildren();
        _spinButton.Interactable = true;
        // A full streak is cleared on the next opening, not by the spin that completes it, so that
        // spin can still show all six days.
        if (State.MissedADay || State._ConsecutiveDaysPicked >= LongestStreak)
        {
            State._ConsecutiveDaysPicked = 0;
            GameModel.Instance.Save();
        }

        ShowStreak();
    }

    public void SpinCompleted(int id)
    {
        // An id without prizes changes nothing: the button stays usable and no timer starts.
        if (!_Bonuses.TryGetValue(id, out var bonuses)) return;

        foreach (var bonus in bonuses)
        {
            Log.Debug($"Add {bonus._BoostBoostType} +{bonus.Value}");
            bonus.Grant();
            // Goes before each prize but the first: sector 12 gives BlackOut, a plus, then
            // Inspector.
            if (bonus != bonuses[0]) _BoostWinIconPanel.Add(Separator());
            _BoostWinIconPanel.Add(Prize(bonus));
        }

        _WinPanel.ScaleTo(1, 0.5f).Eased(Ease.BackOut);
        Sounds.Play("reward");
        _spinButton.Interactable = false;
        TimeManager.Instance.CreateTimer(GameConstants.DAILY_BONUS_TIMER_KEY, SecondsBetweenSpins);
        State.CountPickup();
        ShowStreak();
        HideDailyBonusButton();
        // Comes last, after the grants and the counted day, so that one save covers both.
        GameModel.Instance.Save();
    }

    public void DoneButtonClick()
    {
        ScreenHolder.Instance.CloseLastPopup();
        // Also leaves when no button was ever found.
        if (_DailyBonusButton is not { IsDestroyed: false } button) return;

        // Still interactable means no spin was completed, so the bonus is still to be had and its
        // button returns.
        if (_spinButton.Interactable) button.Active = true;
        else DailyBonusButton.Dismiss(button);
    }

    public override void Back() => DoneButtonClick();

    protected override void OnEnable() => HideDailyBonusButton();

    protected override void OnStart()
    {
        _Wheel.SetIds(_Bonuses.Keys);
        _Wheel._SIGNAL_COMPLETED.AddListener(SpinCompleted);
    }

    private void HideDailyBonusButton()
    {
        // A search that finds nothing keeps the button found before; this runs on enabling and
        // again after a spin.
        _DailyBonusButton = World.FindTagged(DailyBonusButton.Tag) ?? _DailyBonusButton;
        _DailyBonusButton?.Active = false;
    }

    private void ShowStreak()
    {
        _ConsecutiveDaysLabel.Text = State._ConsecutiveDaysPicked.ToString();
        _CumulativeBonus.SetBonusDays(State._ConsecutiveDaysPicked);
    }
}
