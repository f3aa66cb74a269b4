namespace Parlour.Games.BlockTower;

/// <summary>The parts that the block tower's screens share.</summary>
internal static class TowerUi
{
    public static readonly ButtonStyle Accent = new(Palette.BlockTower);

    private static ISoundSettingsService SoundSettings => GameContext.Get<ISoundSettingsService>();

    /// <summary>A menu scene: the game's sky behind the content.</summary>
    public static SceneObject MenuScene(SceneObject content) =>
        WithTowerClicks(Stage.Build(Sky.Tinted(Palette.BlockTower), [content.Set(screen => screen.Place = Place.Fill())]));

    /// <summary>Gives every control below an object the game's own click.</summary>
    public static SceneObject WithTowerClicks(SceneObject root)
    {
        foreach (var feedback in root.FindAllBelow<ControlFeedback>())
            feedback.Sound = "Zendra_Click";
        return root;
    }

    /// <summary>The wallet's total, for the right end of a header.</summary>
    public static SceneObject Wallet(out Label total) =>
        Ui.Pill("Stars", Place.Right(16, 0, 116, 42), "kit/star", "0").As(out total)
            .Set(pill => pill.Child("Text").Tag = GameManager.StarsTag);

    /// <summary>A button whose icon, which it hands out, is to be kept current through <see cref="ShowMusic"/>.</summary>
    public static SceneObject MusicButton(Place place, Action onClick, out Picture icon)
    {
        var button = Ui.RoundButton("Sound", place, "music-on", onClick);
        icon = button.Child("Face/Content/Icon").Get<Picture>();
        return button;
    }

    public static void ShowMusic(Picture? icon) => icon?.Sprite = Ui.Art(SoundSettings.MusicOn ? "music-on" : "music-off");

    public static void ToggleMusic(Picture? icon)
    {
        SoundSettings.ToggleMusic();
        ShowMusic(icon);
    }

    public static void ShowVideo() => GameContext.Get<IAdsService>().ShowRewarded(GameManager.Instance.RewardPlayer);

    public static void Report(string screenId) => Analytics.ScreenView(AnalyticsNames.BlockTower, screenId);
}
