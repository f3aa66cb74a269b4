using Parlour.Progression.Stats;

namespace Parlour.Progression.Profile;

/// <summary>The table of best results on one board size: a row for each number of symbols to win.</summary>
public sealed partial class BoardScript : Component
{
    public int _BoardSize;
    public SceneObject _BoardPanel = null!;
    public Label _BoardLabel = null!;

    private readonly List<BoardRow> m_rows = [];

    public void SetTable(int boardSize, IEnumerable<WinStatistics> stats)
    {
        _BoardSize = boardSize;
        _BoardLabel.Text = $"{boardSize}x{boardSize}";
        var ordered = stats.OrderBy(stat => stat._SymbolsToWin).ToList();
        foreach (var stat in ordered)
        {
            var row = CreateBoardRow(stat, boardSize);
            row.Owner.BringToFront();
            row.SetLast(stat == ordered[^1]);
        }
    }

    /// <summary>Fills the row of a result, which is made when there is none yet.</summary>
    public BoardRow CreateBoardRow(WinStatistics stat, int size)
    {
        var row = m_rows.Find(each => each._BoardSize == size && each._WinSymbols == stat._SymbolsToWin);
        if (row is null) m_rows.Add(row = _BoardPanel.Add(BoardRow.Build(size, stat._SymbolsToWin)).Get<BoardRow>());

        row.SetData(stat._SymbolsToWin, stat._Wins, stat._BestTime, stat._LowestTurnsToVictory);
        return row;
    }
}
