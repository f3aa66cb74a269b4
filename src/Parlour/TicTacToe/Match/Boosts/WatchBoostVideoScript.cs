using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>A button that pays two or three uses of a boost for watching a video.</summary>
public sealed class WatchBoostVideoScript : Component
{
    private Label _RewardText = null!;
    private bool adSucceed;

    /// <summary>One particular boost, or with any other type one of those unlocked.</summary>
    public RewardType _BoostRewardType { get; set; }

    private static TicTacToeGameState TicTacToe => GameModel.Instance._GameState._TicTacToeGameState;

    /// <summary>The button above a line of text; 360 by 120 suits it.</summary>
    public static SceneObject Build(Place place, RewardType reward = RewardType.RandomBoost)
    {
        var offer = new WatchBoostVideoScript { _BoostRewardType = reward };
        return new SceneObject("WatchBoostVideo", place)
        {
            offer,
            Ui.Button(
                "Watch", Place.Top(0, 0, 240, 60), Ui.Term("Match_WatchVideo"), offer.WatchButtonClick, ButtonStyle.Reward, "video"),
            Ui.Text("Reward", Place.Fill(0, 68, 0, 0), Localisation.Get("Match_VideoReward"), TextStyle.Note)
                .As(out offer._RewardText),
        };
    }

    public void WatchButtonClick()
    {
        var ads = GameContext.Get<IAdsService>();
        if (ads.IsRewardedVideoReady())
            ads.ShowRewarded(() => adSucceed = true);
        else
            _RewardText.Text = Localisation.Get("Sorry no videos avaliable now") + ".";
    }

    /// <summary>The boosts that the reward may be.</summary>
    public BoostType[] GetBoosArray() => _BoostRewardType.ToBoostType() is { } boost ? [boost] : [.. TicTacToe._BoostTypesUnlocked];

    protected override void OnUpdate()
    {
        if (!adSucceed)
            return;

        adSucceed = false;
        GrantOneOf(GetBoosArray());
    }

    /// <summary>Pays for a watched video and counts it. With no boost to give, nothing is granted and nothing spent.</summary>
    internal static void GrantOneOf(IReadOnlyList<BoostType> candidates)
    {
        if (candidates.Count == 0)
            return;

        var bonus = new BoostBonus(Chance.Pick(candidates), Chance.Between(2, 4));
        Analytics.AdImpression(AnalyticsNames.TTT, AnalyticsNames.Rewarded, $"{bonus._BoostBoostType}");
        TicTacToe._Boosts[bonus._BoostBoostType] += bonus.Value;
        TicTacToe._BoostVideosRemaining--;
        GameModel.Instance.Save();
        if (TicTacToe._BoostVideosRemaining <= 0)
            TimeManager.Instance.CreateTimer(GameConstants.BONUS_VIDEO_TIMER_KEY, GameConstants.BONUS_VIDEO_TIMER_VALUE);

        ScreenHolder.Instance.ShowScreen(ScreenIds.VideoWatchedPopup, bonus);
    }
}
