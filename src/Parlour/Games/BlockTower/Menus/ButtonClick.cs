namespace Parlour.Games.BlockTower.Menus;

/// <summary>The buttons that the screens below the main menu share. The back key acts as the home button.</summary>
public sealed class ButtonClick : Component
{
    public SceneObject? homeBtn { get; set; }

    public SceneObject? shareBtn { get; set; }

    /// <summary>Shown only while a rewarded video can be watched.</summary>
    public SceneObject? VidAdBtn { get; set; }

    public Picture? musicOn { get; set; }

    public SceneObject? buyStarsBtn { get; set; }

    /// <summary>A header with the way home and the wallet, on an object that carries a new handler.</summary>
    public static SceneObject Header(string term, out Label wallet)
    {
        var buttons = new ButtonClick();
        var header = Ui.Header(Ui.Term(term), buttons.homeButtonClicked).With(buttons).With(TowerUi.Wallet(out wallet));
        buttons.homeBtn = header.Child("Back");
        return header;
    }

    public void homeButtonClicked() => Scene.Load(BlockTowerGame.MenuScene);

    public void levelButtonClicked() => Scene.Load(BlockTowerGame.LevelScene);

    public void storeButtonClicked() => Scene.Load(BlockTowerGame.StoreScene);

    public void buyStarsButtonClick()
    {
        TowerUi.Report(AnalyticsNames.BlockTowerStarShopScreen);
        Scene.Load(BlockTowerGame.StarShopScene);
    }

    public void watchVideo()
    {
        Log.Debug("watchvideoad");
        TowerUi.ShowVideo();
    }

    public void onSound() => TowerUi.ToggleMusic(musicOn);

    protected override void OnStart()
    {
        if (VidAdBtn is { } video)
            Every(2, () => video.Active = CanWatchVideo(), delay: 0.5f);
        TowerUi.ShowMusic(musicOn);
        buyStarsBtn?.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.TakePress(Key.Escape))
            homeButtonClicked();
    }

    private static bool CanWatchVideo() =>
        GameContext.Get<IAdsService>().IsRewardedVideoReady() && GameContext.Get<IInternetCheckerService>().IsInternetAvailable;
}
