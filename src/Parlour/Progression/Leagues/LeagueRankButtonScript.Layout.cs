/*
 * Builds the league button's objects and hands the script the three parts it changes later: the
 * league picture, the counting rank text and the advance mark, which starts hidden.
 */
namespace Parlour.Progression.Leagues;

public sealed partial class LeagueRankButtonScript
{
    /// <summary>A medal and the rank beside it; 92 by 44 suits it.</summary>
    public static SceneObject Build(Place place)
    {
        // Made before the tree, so that the calls inside the initialiser can store their parts in
        // its fields.
        var button = new LeagueRankButtonScript();
        return new SceneObject("LeagueButton", place)
        {
            button,
            new Box(Color.White.WithAlpha(0.11f), 100),
            LeagueImageScript.Build(Place.Left(6, 0, 38, 38)).As(out button._LeagueImage),
            Ui.Text("Rank", Place.Fill(44, 0, 10, 0), "0", TextStyle.Control)
                .With(new CountingTextAnimation { _AnimationTime = 0.8f }.As(out button._RankText)),
            Ui.Image("Advance", Place.TopRight(-6, -6, 24, 24), "progression/art/advance").Hidden().Set(mark => button._Advance = mark),
        }.Clickable();
    }
}
