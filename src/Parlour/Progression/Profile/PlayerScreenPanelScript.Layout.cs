/*
 * Builds the scrolling profile from top to bottom: identity, totals, the best-results button, the
 * tables, and the achievements under their heading. The tables and achievements start as empty
 * containers with only a layout; the panel's other half adds children to them when there is data.
 * Each part that changes later is stored in a field of the panel while the tree is built.
 */
using Parlour.Progression.Achievements;

namespace Parlour.Progression.Profile;

public sealed partial class PlayerScreenPanelScript
{
    private const int LongestName = 17;

    /// <summary>The profile scrolls within its place, which must be 500 wide or more.</summary>
    public static SceneObject Build(Place place)
    {
        // The panel comes first because the tree stores parts in its fields and binds the button
        // to its method. It joins the scroll object at the end, so its Owner is the whole profile.
        var panel = new PlayerScreenPanelScript();
        return Ui.Scroll("PlayerPanel", place, spacing: 12, new Borders(Ui.Margin, 8, Ui.Margin, 16),
            panel.BuildIdentity(),
            new SceneObject("Totals", Place.Sized(0, 84))
            {
                new RowLayout(8) { Equal = true, Stretch = true },
                Total("Profile_Score", "kit/star", out panel._TotalScoreText),
                Total("Profile_SingleWins", "kit/trophy", out panel._SingleplayerWinsText),
                Total("Profile_MultiWins", "people", out panel._MultiplayerWinsText),
            },
            Ui.Button("BestResults", Place.Sized(0, 48), Ui.Term("Profile_BestResults"), panel.LoadDetailedStatistics, icon: "leaderboard")
                .As(out panel._statisticsButton),
            new SceneObject("Tables") { new ColumnLayout(8) { Stretch = true, FitContent = true } }.As(out panel._DetailedStatisticsPanel),
            Ui.Text("Heading", Place.Sized(0, 32), "", TextStyle.Control.Left.In(Palette.Muted)).As(out panel._AchievmentsText),
            new SceneObject("Achievements")
            {
                new GridLayout { CellSize = BadgeLook.Size, Spacing = new(6, 8), Columns = 4, FitContent = true },
            }.As(out panel._AchievementsPanel)).With(panel);
    }

    /// <summary>
    /// The term serves twice, as the object's name and as the key of the caption. The count starts
    /// at "0" until Init writes the real figure.
    /// </summary>
    private static SceneObject Total(string term, string icon, out Label count) => Ui.Well(term, default).With(
        Ui.Row("Figure", Place.TopBand(10, 40), 6).With(
            Ui.Icon("Icon", Place.Sized(30, 30), icon),
            Ui.InlineText("Count", "0", TextStyle.Title, maxWidth: 100).As(out count)),
        Ui.Text("Caption", Place.BottomBand(10, 22, 4), Ui.Term(term), TextStyle.Small));

    /// <summary>
    /// Not static, unlike Total, since it fills the panel's own name and icon fields and binds its
    /// handlers.
    /// </summary>
    private SceneObject BuildIdentity()
    {
        // The margin of 112 clears the icon, 100 wide, and the 60 on the right clears the pencil
        // button, 48 wide; 12 is left on either side.
        var name = Ui.TextField("Name", Place.Fill(112, 12, 60, 12), Ui.Term("Profile_NameHint"), LongestName).As(out NameInputText);
        name.Add(new SceneObject("Underline", Place.BottomBand(7, 2, 16)) { new Box(Color.White, 1).As(out NameUnderline) });
        // These two listeners carry the whole edit: the first colours the underline, the second
        // stores the name and restores the colour.
        NameInputText.EditBegan.AddListener(EditStarted);
        NameInputText.EditEnded.AddListener(EditFinished);
        // The icon's place of 100 by 76 gives a selectable icon the extra 24 of width that its
        // arrow needs.
        return new("Identity", Place.Sized(0, 84))
        {
            PlayerIconScript.Build(Place.Left(0, 0, 100, 76), selectable: true).As(out _PlayerIcon),
            name,
            Ui.FlatButton("EditName", Place.Right(0, 0, 48, 48), "pencil", EditName, Palette.Muted),
        };
    }
}
