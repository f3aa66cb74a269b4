/*
 * Shows one result in four labels; BoardScript builds the row once, then calls SetData and SetLast
 * on it whenever the table is filled.
 */
namespace Parlour.Progression.Profile;

/// <summary>The best results on one board size with one number of symbols to win.</summary>
public sealed partial class BoardRow : Component
{
    public int _BoardSize;
    public int _WinSymbols;
    public Label _SymbolsText = null!;
    public Label _WinText = null!;
    public Label _BestTimeText = null!;
    public Label _TurnsToWinText = null!;
    public SceneObject _RowSeparator = null!;

    /// <summary>
    /// Leaves _WinSymbols alone, so symbolsTowin must be the number that the row was built with.
    /// </summary>
    public void SetData(int symbolsTowin, int wins, TimeSpan bestTime, int winTrns)
    {
        _SymbolsText.Text = $"{symbolsTowin} {Localisation.Get("symbols to win")}";
        _WinText.Text = wins.ToString();
        // The whole duration in seconds, not the seconds part: 1 minute 5 seconds is passed as 65.
        _BestTimeText.Text = DateTimeHelper.FormatTimeIntervalDigital((float)bestTime.TotalSeconds);
        _TurnsToWinText.Text = winTrns.ToString();
    }

    public void SetLast(bool last) => _RowSeparator.Active = !last;
}
