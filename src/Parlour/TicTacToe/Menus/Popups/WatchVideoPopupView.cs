using Parlour.TicTacToe.Match.Boosts;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Offers boosts for a video, five times in a period; after that it counts down to the next period.</summary>
public sealed partial class WatchVideoPopupView : BasePopupScreen
{
    private const int VideosInPeriod = 5;
    private const string Period = GameConstants.BONUS_VIDEO_TIMER_KEY;

    public Label _RewardText = null!, _Timer = null!;
    private SceneObject _noVideos = null!;
    public SceneObject _RewardPanel = null!;
    public Button _DoneButton = null!, _ShopButton = null!;
    public Picture _ButtonIconImage = null!;

    /// <summary>The advertiser may call back from any thread, so the reward waits for the next update.</summary>
    private volatile bool adSucceeded;

    private static TicTacToeGameState Progress => MenuFlow.Progress;

    private static string NoVideos => Localisation.Get("Sorry no videos avaliable now") + ".";

    public override void Init(IReadOnlyList<object?> initParams) { }

    /// <param name="interactable">True makes it the button that asks for a video, false the one that closes the popup.</param>
    public void SetDoneButton(bool interactable)
    {
        _ButtonIconImage.Owner.Active = interactable;
        _DoneButton.Owner.FindBelow<Label>()!.Text = Localisation.Get(interactable ? "Watch" : "Done");
        _DoneButton.Clicked.RemoveAllListeners();
        _DoneButton.Clicked.AddListener(interactable ? WatchButtonClick : Back);
    }

    public void WatchButtonClick()
    {
        var ads = GameContext.Get<IAdsService>();
        if (Progress._BoostVideosRemaining <= 0)
            Back();
        else if (ads.IsRewardedVideoReady())
            ads.ShowRewarded(() => adSucceeded = true);
        else
            _RewardText.Text = NoVideos;
    }

    protected override void OnEnable()
    {
        if (Progress._BoostVideosRemaining <= 0)
        {
            if (!TimeManager.Instance.IsExist(Period))
                TimeManager.Instance.CreateTimer(Period, GameConstants.BONUS_VIDEO_TIMER_VALUE);
            else if (TimeManager.Instance.IsExpired(Period))
                Progress._BoostVideosRemaining = VideosInPeriod;
        }

        var isOnOffer = Progress._BoostVideosRemaining > 0;
        SetDoneButton(isOnOffer);
        // Where this version shows no videos, Watch is greyed and says why rather than answering every click with "sorry".
        var canWatch = GameContext.Get<IAdsService>().IsRewardedVideoReady();
        (_DoneButton.Interactable, _noVideos.Active) = (canWatch || !isOnOffer, isOnOffer && !canWatch);
        (_RewardPanel.Active, _Timer.Owner.Active) = (isOnOffer, !isOnOffer);
        _RewardText.Text = isOnOffer ? Localisation.Get("Descriptions/Descriptions_WatchVideo") : NoVideos;
    }

    protected override void OnUpdate()
    {
        if (TimeManager.Instance.IsRunning(Period))
            _Timer.Text = DateTimeHelper.FormatTimeIntervalCountDown(TimeManager.Instance.GetTimerInfo(Period)!._ExpirateDateTime);

        if (!adSucceeded)
            return;

        adSucceeded = false;
        Back();
        WatchBoostVideoScript.GrantOneOf(Progress._BoostTypesUnlocked);
    }
}
