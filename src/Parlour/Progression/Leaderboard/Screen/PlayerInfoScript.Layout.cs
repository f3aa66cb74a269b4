/*
 * Builds the card at the head of the leaderboard: medal and league name, time left, and win
 * streak. The texts that change are stored in the fields of a new PlayerInfoScript, whose setters
 * the screen calls later; until then the league and the time are empty and the streak reads 0.
 */
using Parlour.Progression.Leagues;

namespace Parlour.Progression.Leaderboard.Screen;

public sealed partial class PlayerInfoScript
{
    public static SceneObject Build(Place place)
    {
        var info = new PlayerInfoScript();
        // Positions are fixed numbers that depend on each other: the medal ends at 14 + 92 = 106,
        // and the texts beside it start at 120.
        return Ui.Card("PlayerInfo", place).With(info).With(
            Ui.Image("Glow", Place.Left(-16, 0, 152, 152), "kit/glow", Palette.Circle.WithAlpha(0.6f)),
            LeagueImageScript.Build(Place.Left(14, 0, 92, 92)).As(out info._PlayerLeagueImage),
            Ui.Text("League", Place.TopLeft(120, 20, 256, 40), "", TextStyle.Title.Left).As(out info._PlayerLeagueText),
            Ui.Row("Period", Place.TopLeft(120, 64, 256, 28), 6, TextAlign.Left).With(
                Ui.Icon("Clock", Place.Sized(20, 20), "clock", Palette.Muted),
                Ui.InlineText("Caption", Ui.Term("Leaderboard_EndsIn"), TextStyle.Note),
                Ui.InlineText("Time", "", TextStyle.Control.Sized(18)).As(out info._LeagueEndTime)),
            Ui.Well("Streak", Place.Right(14, 0, 100, 88)).With(
                Ui.Row("Count", Place.TopBand(12, 40), 4).With(
                    Ui.Image("Flame", Place.Sized(32, 32), "progression/art/flame"),
                    Ui.InlineText("Wins", "0", TextStyle.Title, maxWidth: 56).As(out info._PlayerWinStreakText)),
                Ui.Text("Caption", Place.BottomBand(10, 22), Ui.Term("Leaderboard_Streak"), TextStyle.Small)));
    }
}
