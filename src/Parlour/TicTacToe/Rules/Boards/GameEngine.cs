namespace Parlour.TicTacToe.Rules.Boards;

/// <summary>A simpler board than <see cref="GameGrid"/>: crosses and circles only, and a draw that its owner can declare.</summary>
public sealed class GameEngine : TileBoard
{
    private bool m_ovveridenDraw;

    public void Reset()
    {
        NewGrid(_Width, _Height);
        m_ovveridenDraw = false;
    }

    /// <summary>While set, every win check that finds no line reports a draw.</summary>
    public void OverrideDraw(bool draw) => m_ovveridenDraw = draw;

    /// <summary>Takes back a random half of each side's moves and returns copies of them.</summary>
    public List<Tile> RandomCleanUp(int player, int oponent) =>
        [.. TakeBackRandom(_Moves[player], _Moves[player].Count / 2), .. TakeBackRandom(_Moves[oponent], _Moves[oponent].Count / 2)];

    /// <summary>The win check. Only a line completes the game, and the winner is read from the line's cells.</summary>
    public TurnResault GetResault(int symbolsToWin) => FindLine(symbolsToWin) is { } line
        ? new TurnResault { _Completed = true, _Tiles = line }
        : new TurnResault { _Draw = IsFull || m_ovveridenDraw };

    /// <summary>Only an empty cell breaks a run: this board is meant for crosses and circles alone.</summary>
    protected override bool IsInLine(int type) => type != Tile.TYPE_NONE;
}
