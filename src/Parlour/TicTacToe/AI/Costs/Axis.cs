using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>One of the four directions of a line, with the score fields of a <see cref="Position"/> that belong to it.</summary>
internal sealed class Axis(int stepX, int stepY)
{
    public static readonly Axis Horizontal = new(1, 0)
    {
        Read = cell => (cell._CostHorizontal, cell._CostHorizontal, cell._ExpandHorizontalWays),
        AddCost = (cell, cost, _) => cell._CostHorizontal += cost,
        AddRoom = (cell, room, ways) =>
            (cell._ExpandHorizontalValue, cell._ExpandHorizontalWays) = (cell._ExpandHorizontalValue + room, ways),
    };

    public static readonly Axis Vertical = new(0, 1)
    {
        Read = cell => (cell._CostVertical, cell._CostVertical, cell._ExpandVerticalWays),
        AddCost = (cell, cost, _) => cell._CostVertical += cost,
        AddRoom = (cell, room, ways) =>
            (cell._ExpandVerticalValue, cell._ExpandVerticalWays) = (cell._ExpandVerticalValue + room, ways),
    };

    public static readonly Axis DiagonalLeft = new(1, -1)
    {
        Read = cell => (cell._CostDiagLeft, cell._CostDiagLeftBasic, cell._ExpandDiagLeftWays),
        AddCost = (cell, cost, basic) =>
            (cell._CostDiagLeft, cell._CostDiagLeftBasic) = (cell._CostDiagLeft + cost, cell._CostDiagLeftBasic + basic),
        AddRoom = (cell, room, ways) =>
            (cell._ExpandDiagLeftValue, cell._ExpandDiagLeftWays) = (cell._ExpandDiagLeftValue + room, ways),
    };

    public static readonly Axis DiagonalRight = new(1, 1)
    {
        Read = cell => (cell._CostDiaglRight, cell._CostDiagRightBasic, cell._ExpandDiagRightWays),
        AddCost = (cell, cost, basic) =>
            (cell._CostDiaglRight, cell._CostDiagRightBasic) = (cell._CostDiaglRight + cost, cell._CostDiagRightBasic + basic),
        AddRoom = (cell, room, ways) =>
            (cell._ExpandDiagRightValue, cell._ExpandDiagRightWays) = (cell._ExpandDiagRightValue + room, ways),
    };

    public static readonly Axis[] All = [DiagonalLeft, DiagonalRight, Vertical, Horizontal];

    /// <summary>A cell's cost with and without the weight of this axis, and the number of ways in which its line is open.</summary>
    public required Func<Position, (float Cost, float BasicCost, int Ways)> Read { get; init; }

    /// <summary>Adds to a cell's cost with and without the weight of this axis.</summary>
    public required Action<Position, float, float> AddCost { get; init; }

    /// <summary>Adds to the empty cells around a cell, and sets the number of ways in which its line is open.</summary>
    public required Action<Position, int, int> AddRoom { get; init; }

    public bool IsDiagonal => stepX != 0 && stepY != 0;

    public float Weight => IsDiagonal ? BoardHelper.DiagonalWeight : 1;

    /// <summary>The cells on one side of a cell, up to the edge, a blocked cell or a piece of the symbol's opponent.</summary>
    /// <param name="sense">1 for forwards, -1 for backwards.</param>
    public IEnumerable<Position> Walk(Board board, Position from, int symbol, int sense)
    {
        for (var distance = sense; ; distance += sense)
        {
            var (x, y) = (from._X + distance * stepX, from._Y + distance * stepY);
            var isInside = x >= 0 && x < board._W && y >= 0 && y < board._H;
            if (!isInside || (board[x, y]._Type != Tile.TYPE_NONE && board[x, y]._Type != symbol))
                yield break;
            yield return board[x, y];
        }
    }
}
