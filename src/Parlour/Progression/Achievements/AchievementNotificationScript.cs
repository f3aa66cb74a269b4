namespace Parlour.Progression.Achievements;

/// <summary>The notice that drops in when an achievement is unlocked. A click on it opens the player's profile.</summary>
public sealed class AchievementNotificationScript : Component
{
    /// <summary>Shown at 0.84 by 0.7 of its size, the badge's target is then no smaller than the kit's smallest text.</summary>
    private const float NoticeTargetSize = 27;

    public SceneObject _AchievmentHolder = null!;

    private Label _description = null!;

    public static SceneObject Build()
    {
        var notice = new AchievementNotificationScript();
        return Ui.Card("AchievementNotification", Place.Sized(492, 98)).With(notice, new Box(Palette.Reward, 20) { Stroke = 2 }).With(
            Ui.Image("Glow", Place.Left(-24, 0, 160, 160), "kit/glow", Palette.Reward),
            new SceneObject("Holder", Place.Left(58, 0, 0, 0)) { Scale = new Vector2(0.84f) }.As(out notice._AchievmentHolder),
            Ui.Text("Title", Place.Fill(112, 16, 48, 52), Ui.Term("Achievement_Unlocked"), TextStyle.Score.Sized(22).Left),
            Ui.Text("Description", Place.Fill(112, 48, 48, 18), "", TextStyle.Body.Left).As(out notice._description),
            Ui.Icon("Arrow", Place.Right(16, 0, 24, 24), "forward", Palette.Muted)).Clickable(notice.OnClick);
    }

    public void SetAchievemnet(Achievement achiev)
    {
        var badge = _AchievmentHolder.Add(BadgeLook.Build(achiev.Category));
        badge.Scale = new Vector2(0.7f);
        badge.Get<IMonoAchievment>().SetAchievement(achiev);

        // At this size the badge's two lines would be too small to read. The description beside it names the subject, so the
        // plate keeps only the target, grown to fill it.
        badge.Child("Subject").Active = false;
        var target = badge.Child("Target");
        target.Place = Place.TopBand(86, 44, 4);
        var label = target.Get<Label>();
        (label.FontSize, label.MinFontSize) = (NoticeTargetSize, NoticeTargetSize);
        _description.Text = $"{Localisation.Get(achiev.Title)} {achiev.Target()} {Localisation.Get(achiev.BottomCaption)}";
    }

    public void OnClick()
    {
        PlayerAndNavigationPanelScript._Instance?.PlayerInfoClick();
        Owner.Destroy();
    }
}
