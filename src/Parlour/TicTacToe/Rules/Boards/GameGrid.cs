namespace Parlour.TicTacToe.Rules.Boards;

/// <summary>The board of a match: any width and height, with blocked cells. It knows nothing of turns or players.</summary>
public sealed class GameGrid : TileBoard
{
    /// <summary>As a count for <see cref="RandomCleanUp"/>: half of the moves, rounded down.</summary>
    public const int Half = -1;

    public int GetMovesCount() => m_usedTiles.Count;

    /// <summary>Empties the board, then plays the given tiles in order.</summary>
    public void Reset(IEnumerable<Tile>? persistentTiles = null)
    {
        NewGrid(_Width, _Height);
        foreach (var tile in persistentTiles ?? [])
            SetGrid(tile._X, tile._Y, tile._Type);
    }

    public Tile? GetLastMove() => m_usedTiles.LastOrDefault();

    public Tile? GetLastMove(int symbol) => _Moves[symbol].LastOrDefault();

    /// <summary>A copy of the oldest move.</summary>
    public Tile? GetFirst() => m_usedTiles.FirstOrDefault()?.Clone();

    /// <summary>Takes back the oldest move and returns a copy of it.</summary>
    public Tile? RemoveFirst() => m_usedTiles is [var first, ..] ? TakeBack(first) : null;

    /// <summary>Takes back the move with this cell and symbol, and tells whether there was one.</summary>
    public bool RemoveTile(Tile tile)
    {
        if (m_usedTiles.Find(tile.Equals) is not { } move)
            return false;

        TakeBack(move);
        return true;
    }

    /// <summary>Takes back random moves and returns copies of them.</summary>
    /// <param name="count">How many, or <see cref="Half"/>.</param>
    /// <param name="balanced">Apply the count to each symbol, circles first, instead of to all moves together.</param>
    public List<Tile> RandomCleanUp(int count, bool balanced)
    {
        return balanced ? [.. Thin(_Moves[Tile.TYPE_CIRCLE]), .. Thin(_Moves[Tile.TYPE_CROSS])] : Thin(m_usedTiles);

        List<Tile> Thin(List<Tile> moves) => TakeBackRandom(moves, count == Half ? moves.Count / 2 : count);
    }

    /// <summary>Up to so many different empty cells.</summary>
    public List<Tile> RandomEmpty(int count) => Randomizer.RandomFromList(GetEmptyTiles(), count);

    /// <summary>The win check. A line on a full board is a win, not a draw.</summary>
    public TurnResault GetResault(int symbolsToWin) => FindLine(symbolsToWin) is { } line
        ? new TurnResault { _Completed = true, _Winner = line[0]._Type, _Tiles = line }
        : new TurnResault { _Completed = IsFull, _Draw = IsFull };
}
