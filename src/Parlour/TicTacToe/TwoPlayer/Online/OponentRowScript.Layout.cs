/*
 * Builds the card of one lobby opponent and ties its parts to the fields of the row component. The
 * texts start empty: RandomPlayer supplies the name and rank, and OnStart the board details. The
 * league image and rank number share the parent _Rank, so switching that one object off hides both
 * when the leaderboard is inactive.
 */
using Parlour.Progression.Leagues;
using Parlour.Progression.Profile;
using Parlour.TicTacToe.Match.Panels;

namespace Parlour.TicTacToe.TwoPlayer.Online;

public sealed partial class OponentRowScript
{
    public static SceneObject Build()
    {
        var row = new OponentRowScript();
        return Ui.Card("Opponent", Place.Sized(492, 124)).With(row).With(
            PlayerIconScript.Build(Place.Left(16, 0, 84, 84)).As(out row._PlayerIcon),
            TwoPlayerLayout.PlainName("Name", Place.TopLeft(116, 18, 190, 36), TextStyle.Heading.Sized(22).Left, out row._OponentName),
            new SceneObject("Rank", Place.TopLeft(310, 18, 72, 36))
            {
                LeagueImageScript.Build(Place.Left(0, 0, 36, 36)).As(out row._League),
                Ui.Text("Number", Place.Fill(40, 0, 0, 0), "", TextStyle.Control.Left).As(out row._RankText),
            }.As(out row._Rank),
            Ui.Well("Board", Place.BottomLeft(116, 18, 262, 42), radius: 12).With(
                Ui.Text("Size", Place.Left(12, 0, 68, 32), "", TextStyle.Control.Left).As(out row._BoardText),
                StaticSymbolsToWinPanelScript.Build(Place.Right(8, 0, 168, SymbolSide)).As(out row._SymbolsToWin)),
            Ui.IconButton("Play", Place.Right(18, 0, 76, 76), "play", style: ButtonStyle.Accent).As(out row._PlayButton));
    }
}
