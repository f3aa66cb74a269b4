namespace Parlour.Games.BlockTower.Menus;

/// <summary>The block tower's start screen.</summary>
public sealed partial class MainMenuScript : Component
{
    // Panels slide by 100 units of a world ten units high, which parks them far below the screen.
    private const float ParkingDistance = 100 * Viewport.LongSide / 10f;
    private const float SlideSeconds = 0.1f;
    private const int GiftStarsShown = 8;

    public string AndroidBundleID { get; init; } = "";

    public string IOSBundleID { get; init; } = "";

    public string WP8AppID { get; init; } = "";

    private static bool RateRewardPaid => SaveStore.Read<int>(GameConstants.RATE_COINS_STRING) != 0;

    public void onPlay() => BlockTowerGame.Play(0);

    public void onChallenge() => Scene.Load(BlockTowerGame.LevelScene);

    public void onStore()
    {
        TowerUi.Report(AnalyticsNames.BlockTowerShopScreen);
        Scene.Load(BlockTowerGame.StoreScene);
    }

    public void openStarShopPanel() => Scene.Load(BlockTowerGame.StarShopScene);

    public void onSound() => TowerUi.ToggleMusic(musicOn);

    public void onVideoAd() => TowerUi.ShowVideo();

    public void onLeaderBoard()
    {
        if (GamesServices.Current.IsSignedIn)
        {
            GPSInstanceX.instance.ShowAllLeaderboards();
            return;
        }
        GamesServices.Current.SignIn(success =>
        {
            if (success)
                GPSInstanceX.instance.ShowAllLeaderboards();
            Log.Debug(success ? "Login Sucess" : "Login failed");
        });
    }

    /// <summary>Pays its reward the first time only.</summary>
    public void onRateUs()
    {
        if (RateRewardPaid)
            return;
        SaveStore.Write(GameConstants.RATE_COINS_STRING, 1);
        GameManager.Instance.addStars(GameConstants.RATE_STARS);
        Sounds.PlayGroup("Zendra_Star");
        CelebrateGift();
        StartRoutine(CloseUpRow());
    }

    /// <summary>
    /// Stars fly from the gift to the wallet under a rising "+100", and the gift fades where it stands: hidden at once, it would
    /// let the row close up under the pointer, so that the next click fell on another button or on nothing.
    /// </summary>
    private void CelebrateGift()
    {
        var tile = _rateButton;
        tile.TakesInput = false;
        tile.FadeTo(0, 0.5f).After(0.3f);
        var (from, to) = (tile.WorldPosition + new Vector2(0, 16), Stars.Owner.WorldPosition);
        var layer = Owner.Add(new SceneObject("GiftStars", Place.Fill()) { TakesInput = false });
        for (var i = 0; i < GiftStarsShown; i++)
        {
            var star = layer.Add(Ui.Image("Star", Place.Sized(34, 34), "kit/star"));
            star.WorldPosition = from;
            star.MoveWorldTo(to, 0.7f).Eased(Ease.CubicIn).After(0.06f * i);
            star.FadeTo(0, 0.15f).After(0.06f * i + 0.6f);
        }

        var gain = layer.Add(Ui.Text("Gain", Place.Sized(160, 44), $"+{GameConstants.RATE_STARS}", TextStyle.Score.Sized(34)));
        gain.WorldPosition = from;
        gain.MoveBy(new(0, 90), 1.1f).Eased(Ease.CubicOut);
        gain.FadeTo(0, 0.4f).After(0.8f).Then(layer.DestroyNow);
    }

    /// <summary>
    /// Once the gift has faded and the pointer is off the row, the gift's place goes and the other buttons glide to the middle,
    /// where they stand on every later visit.
    /// </summary>
    private IEnumerator<Wait> CloseUpRow()
    {
        const float fadedAfter = 0.8f, glideSeconds = 0.3f;
        var row = _rateButton.Parent!;
        yield return Wait.Seconds(fadedAfter);
        yield return Wait.Until(() => !row.WorldBounds.Contains(Mouse.WorldPosition));
        var stay = row.Children.Where(tile => tile.Active && tile != _rateButton).Select(tile => (tile, tile.WorldPosition)).ToList();
        _rateButton.Active = false;
        Engine.UI.Layout.Rebuild(row);
        foreach (var (tile, was) in stay)
        {
            var place = tile.WorldPosition;
            tile.WorldPosition = was;
            tile.MoveWorldTo(place, glideSeconds).Eased(Ease.CubicOut);
        }
    }

    /// <summary>There is no store page to rate the game on, so the panel is never offered.</summary>
    public void showRatePanel() { }

    /// <inheritdoc cref="showRatePanel"/>
    public void onRateIt() { }

    /// <summary>The menu has no page of information.</summary>
    public void OnInfoClick() { }

    public void hideRatePanel() => Park(rateUsPanel);

    public void onRemindRate() => hideRatePanel();

    public void onNoThanksRate()
    {
        hideRatePanel();
        SaveStore.Write(GameConstants.RATE_SHOW_STRING, 1);
    }

    public void showQuitPanel()
    {
        fader.Active = true;
        quitPanel.MoveTo(Vector2.Zero, SlideSeconds);
    }

    public void hideQuitPanel() => Park(quitPanel);

    /// <summary>Only closes the panel: the way out of the game is <see cref="Back"/>.</summary>
    public void onYesQuit() => hideQuitPanel();

    public void onNoQuit() => hideQuitPanel();

    public void StarAnimSet()
    {
        setStars(GameManager.Stars);
        starPart.Play();
    }

    public void setStars(int count) => Stars.Text = $"{count}";

    public void Back()
    {
        GameContext.Get<IAdsService>().ShowInterstitial(InterstitialPlacement.ExitGame, AnalyticsNames.BlockTower);
        GameSwitch.ToHub();
    }

    protected override void OnEnable() => TowerUi.Report(AnalyticsNames.BlockTowerMainScreen);

    protected override void OnStart()
    {
        fader.Active = false;
        setStars(GameManager.Stars);
        Every(2, () => VidAdBtn.Active = false, delay: 1);
        TowerUi.ShowMusic(musicOn);
        _rateButton.Active = !RateRewardPaid;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.TakePress(Key.Escape))
            Back();
    }

    private void Park(SceneObject panel)
    {
        fader.Active = false;
        panel.MoveBy(new(0, -ParkingDistance), SlideSeconds);
    }
}
