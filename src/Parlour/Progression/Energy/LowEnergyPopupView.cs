using Parlour.Progression.Rewards;

namespace Parlour.Progression.Energy;

/// <summary>Offers ways to more energy, and ways to play that need none.</summary>
public sealed partial class LowEnergyPopupView : BasePopupScreen
{
    private const int VideoEnergy = 3;
    private const float MessageDelay = 0.1f;

    /// <summary>The energy packs on offer; hidden while the store sells none.</summary>
    public SceneObject _10EnergyButton = null!, _30EnergyPopup = null!;

    private bool adResult;
    private Button _video = null!;
    private SceneObject _noVideos = null!;

    public void WatchVideoClick()
    {
        var ads = GameContext.Get<IAdsService>();
        if (ads.IsRewardedVideoReady())
        {
            ads.ShowRewarded(() =>
            {
                adResult = true;
                Analytics.AdImpression(AnalyticsNames.TTT, AnalyticsNames.Rewarded, AnalyticsNames.TTTEnergy);
            });
            return;
        }

        ScreenHolder.Instance.CloseLastPopup();
        // A title and a plain OK rather than an empty caption and "Leave", which read as leaving the game. The message waits until
        // the screen under this popup has come back, so that it stands over a picture of that screen and not over nothing.
        TimeoutSingleton.Add(MessageDelay, () => ShowMessage(
            Localisation.Get("Energy_NoVideosTitle"), Localisation.Get("Sorry no videos avaliable now"), Localisation.Get("Dialog_Ok"), "video"));
    }

    public void CustomGameClick() => LeaveFor(ScreenIds.CustomSinglePlayerScreen, ScreenIds.SagaCampaignScreen);

    public void MultiplayerClick() => LeaveFor(ScreenIds.MultiplayerLobyScreen);

    public void BuyProduct(string productId)
    {
        var store = GameContext.Get<IPurchaser>();
        store.BuyConsumableCallback.AddOnce(GrantIfEnergy);
        store.BuyProductID(productId);
    }

    protected override void OnStart() => _10EnergyButton.Active = _30EnergyPopup.Active = false;

    /// <summary>Where this version shows no videos, the offer of one is greyed and says why.</summary>
    protected override void OnEnable()
    {
        var canWatch = GameContext.Get<IAdsService>().IsRewardedVideoReady();
        (_video.Interactable, _noVideos.Active) = (canWatch, !canWatch);
    }

    protected override void OnUpdate()
    {
        if (!adResult) return;

        adResult = false;
        ScreenHolder.Instance.CloseLastPopup();
        TimeoutSingleton.Add(0.5f, () =>
        {
            MonoEnegrySystem.AddEnergy(EnergySystemType.Campaing, VideoEnergy);
            Log.Debug("Add reward and save");
            ShowMessage("Thank for watching", $"Your reward is {VideoEnergy} energy", "Claim!", "kit/energy");
        });
    }

    private static void GrantIfEnergy(Reward reward)
    {
        if (reward.RewardType == RewardType.Energy) reward.Grant();
    }

    private static void ShowMessage(string caption, string description, string button, string icon) =>
        new GenericPopupSetup { Type = GenericPopupType.Ok, Caption = caption, Description = description, icon = Ui.Art(icon) }
            .Setup(ScreenHolder.Instance.ShowScreen<GenericPopup>(ScreenIds.GenericPopup)!).SetConfirmButtonCaption(button);
}
