/*
 * Shows one achievement on a badge through its labels, art, tint and padlock. Build makes the
 * parts and fills the fields, and SetAchievement has to follow, because until then the labels are
 * empty and the plate has its locked art. SetAchievement picks sprites by their position in
 * _Sprites, then leaves the tint and the ink to SetDynamicProperties.
 */
namespace Parlour.Progression.Achievements;

/// <summary>The badge of every achievement but a league's.</summary>
public sealed partial class AchievementScript : Component, IMonoAchievment
{
    /// <summary>The locked and the unlocked plate, then a locked and an unlocked icon for each of the first four categories.</summary>
    private static readonly string[] _Sprites =
    [
        "locked", "unlocked", "singleplayer-locked", "singleplayer", "multiplayer-locked", "multiplayer",
        "streak-locked", "streak", "score-locked", "score",
    ];

    public DynamicMaterial _Background = null!;
    public DynamicMaterial _Icon = null!;
    public Label _TitleText = null!;
    public Label _MiddleText = null!;

    private SceneObject _padlock = null!;

    public Achievement? _Achievement { get; private set; }

    public static Color GetFlareColor(Category category) => category switch
    {
        Category.SinglePlayerWins => new(0, 1, 1),
        Category.MultiplayerWins => new(1, 0, 1),
        Category.WinStreak => new(1, 1, 0),
        Category.Unlock => new(0, 1, 0),
        _ => Color.White,
    };

    public static Color GetFillColor(bool unlocked) => unlocked ? BadgeLook.Silhouette._Color : Color.White;

    public void SetAchievement(Achievement achievment)
    {
        _Achievement = achievment;
        _TitleText.Text = Localisation.Get(achievment.BottomCaption);
        _MiddleText.Text = achievment.Target();
        _padlock.Active = !achievment.Unlocked;

        var state = achievment.Unlocked ? 1 : 0;
        _Background.Owner.Get<Picture>().Sprite = BadgeLook.Art(_Sprites[state]);
        // WinStreak is 2, so its icon is 2 + 2 * 2 = 6, "streak-locked", or 7, "streak", once
        // unlocked. Unlock would give 10, past the last of the ten names, so it keeps the picture
        // it has, "score" on a new badge. The order of Category and of _Sprites must change
        // together.
        if (achievment.Category <= Category.Score)
        {
            _Icon.Owner.Get<Picture>().Sprite = BadgeLook.Art(_Sprites[2 + 2 * (int)achievment.Category + state]);
        }

        SetDynamicProperties(achievment.Category, achievment.Unlocked);
    }

    /// <summary>
    /// The locked arm comes first, so the arms below it see unlocked achievements only.
    /// MultiplayerWins and Unlock fall through to the plain metal.
    /// </summary>
    private void SetDynamicProperties(Category category, bool unlocked)
    {
        var (metal, ink) = (unlocked, category) switch
        {
            (false, _) => (BadgeLook.Plain, BadgeLook.LockedInk),
            (_, Category.SinglePlayerWins) => (BadgeLook.Tint("#DB7A2CFF", 0.1f, 1.2f), Color.Hex("#792800")),
            (_, Category.WinStreak) => (BadgeLook.Tint("#FFCC00FF", 0.06f, 1.2f), Color.Hex("#792800")),
            (_, Category.Score) => (BadgeLook.Tint("#FFD95AFF"), Color.Hex("#5A3200")),
            _ => (BadgeLook.Plain, Color.Hex("#5d5957")),
        };
        metal.Setup(_Background);
        (unlocked ? metal : BadgeLook.Silhouette).Setup(_Icon);
        _TitleText.Color = _MiddleText.Color = ink;
    }
}
