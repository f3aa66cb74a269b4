/*
 * Lays out a row of the results table on the four columns that the header shares. Measured from
 * the right, turns take 0 to 64, time 68 to 160 and wins 164 to 228; the board text stops at 236,
 * so it never runs under the figures.
 */
namespace Parlour.Progression.Profile;

public sealed partial class BoardRow
{
    public static SceneObject Build(int boardSize, int winSymbols)
    {
        // Both numbers are set here because BoardScript finds the row again by them.
        var row = new BoardRow { _BoardSize = boardSize, _WinSymbols = winSymbols };
        var style = TextStyle.Body.Sized(17);
        return Cells("Row", style, out row._SymbolsText, out row._WinText, out row._BestTimeText, out row._TurnsToWinText)
            .With(row).With(Ui.Divider(Place.BottomBand(0, 1)).As(out row._RowSeparator));
    }

    /// <summary>The four columns, which the table's header shares.</summary>
    internal static SceneObject Cells(string name, TextStyle style, out Label board, out Label wins, out Label time, out Label turns) =>
        new(name, Place.Sized(0, 40))
        {
            Ui.Text("Board", Place.Fill(0, 0, 236, 0), "", style.Left).As(out board),
            Ui.Text("Wins", Place.Right(164, 0, 64, 40), "", style).As(out wins),
            Ui.Text("Time", Place.Right(68, 0, 92, 40), "", style).As(out time),
            Ui.Text("Turns", Place.Right(0, 0, 64, 40), "", style).As(out turns),
        };
}
