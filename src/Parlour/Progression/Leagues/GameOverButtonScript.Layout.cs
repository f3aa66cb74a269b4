/*
 * Builds the game-over button and stores its changing parts in a new GameOverButtonScript. The
 * change and standing groups are not hidden here: Clear hides them, and SetScore and
 * SetPlayerRankMove decide whether each shows.
 */
namespace Parlour.Progression.Leagues;

public sealed partial class GameOverButtonScript
{
    /// <summary>Score and rank side by side in a hollow; 360 by 80 suits it.</summary>
    public static SceneObject Build(Place place)
    {
        var button = new GameOverButtonScript();
        // Shared by the sign and the amount, which are separate labels because SetScore writes the
        // sign apart from the absolute value: -5 becomes "-" and "5".
        var change = TextStyle.Score.Sized(20);
        return Ui.Well("GameOverButton", place).With(button, new RowLayout(8)).With(
            Ui.Image("Star", Place.Sized(40, 40), "kit/star"),
            Ui.InlineText("Score", "0", TextStyle.Title).As(out button._ScoreText),
            Ui.Row("Change", Place.Sized(56, 40), 2, TextAlign.Left).As(out button._NewScorePanel).With(
                Ui.InlineText("Sign", "+", change).As(out button._AdittionSign),
                Ui.InlineText("Amount", "0", change).As(out button._NewScoreText)),
            Ui.Row("Standing", Place.Sized(128, 56), 6, TextAlign.Right).As(out button._RankPanel).With(
                LeagueImageScript.Build(Place.Sized(52, 52)).As(out button._LeagueImage),
                Ui.InlineText("Rank", "0", TextStyle.Title).As(out button._RankMoveText),
                Ui.Image("Climbed", Place.Sized(20, 20), "progression/art/arrows/up").As(out button._RankMoveArrow))).Clickable();
    }
}
