using Parlour.Games.DrawLines;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Daily;

/// <summary>The hub's gift: one hint or boost of one of the games, drawn at random. Claiming it starts the wait for the next.</summary>
public sealed partial class DailyRewardPopup : BasePopupScreen
{
    public Picture RewardGraphic = null!;
    public Label RewardValue = null!;
    public Label Timer = null!;

    /// <summary>Doubles the reward for a video. It is never shown, as there are no videos.</summary>
    public SceneObject DoubleReward = null!;

    private static readonly Gift[] possibleRewards =
    [
        new(() => new DrawLinesHelpBoost(1), "progression/art/hints/draw-lines", AnalyticsNames.DrawLines, AnalyticsNames.DrawLinesHint),
        new(() => new HexPuzzleHintBoost(1), "progression/art/hints/hex-puzzle", AnalyticsNames.HexPuzzle, AnalyticsNames.HexPuzzleHint),
        new(() => new SudokuHelpBoost(1), "progression/art/hints/sudoku", AnalyticsNames.Sudoku, AnalyticsNames.SudokuHint),
        Boost(BoostType.BlackOut, "kit/boosts/blackout-pressed"),
        Boost(BoostType.Inspector, "kit/boosts/inspector-pressed"),
        Boost(BoostType.Rewind, "kit/boosts/rewind-pressed"),
    ];

    private Gift _gift = possibleRewards[0];
    private Label _rewardName = null!;
    private Button _claimButton = null!;
    private Emitter _sparkles = null!;

    /// <summary>The reward on offer; null once it has been claimed.</summary>
    public IRewardBoost? SelectedReward { get; private set; }

    private static DailyBonusState State => GameModel.Instance._GameState._DailyBonusState;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        SetReward();
    }

    public void SetReward()
    {
        _gift = Chance.Pick(possibleRewards);
        SelectedReward = _gift.Create();
        RewardGraphic.Sprite = Sprite.Load(_gift.Picture);
        _rewardName.Text = Localisation.Get("Gift_" + _gift.Kind);
        Timer.Text = "";
        _claimButton.Interactable = true;
        ShowAmount(SelectedReward, doubled: false);
    }

    public void Claim()
    {
        SelectedReward?.Claim();
        SelectedReward = null;
        State._LastPickup = new(Clock.UtcNow);
        GameModel.Instance.Save();

        Timer.Text = "Next reward in 4 hours";
        _claimButton.Interactable = false;
        _sparkles.Emit(30);
        Sounds.Play("reward");
        After(0.6f, ScreenHolder.Instance.CloseLastPopup);
    }

    public void Double() => GameContext.Get<IAdsService>().ShowRewarded(() =>
    {
        if (SelectedReward is null) return;

        SelectedReward.Value *= 2;
        ShowAmount(SelectedReward, doubled: true);
        LogRewardedAd(_gift);
    });

    private static Gift Boost(BoostType type, string picture) =>
        new(() => new TicTacToeBoostReward(type, 1), picture, AnalyticsNames.TTT, type.ToString());

    private static void LogRewardedAd(Gift reward) => Analytics.AdImpression(reward.Game, AnalyticsNames.Rewarded, reward.Kind);

    private void ShowAmount(IRewardBoost reward, bool doubled)
    {
        RewardValue.Text = $"+ {reward.Value}";
        State.Doubled = doubled;
        UpdateDoubleRewardButtonState();
    }

    /// <summary>Doubling is not on offer, whether or not the reward has been doubled.</summary>
    private void UpdateDoubleRewardButtonState() => DoubleReward.Active = false;

    /// <summary>An entry of the pool. Game and kind are its names in analytics; the kind also names its term.</summary>
    private sealed record Gift(Func<IRewardBoost> Create, string Picture, string Game, string Kind);
}
