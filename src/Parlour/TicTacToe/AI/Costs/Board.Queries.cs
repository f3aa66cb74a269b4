using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI.Costs;

public sealed partial class Board
{
    /// <summary>Scores that differ by no more than this count as equal.</summary>
    internal const float Tolerance = 0.01f;

    public static bool IsEq(float a, float b) => Math.Abs(a - b) <= Tolerance;

    public static bool IsFirstEqOrBigger(float a, float b) => a > b || IsEq(a, b);

    /// <summary>The items whose value equals that of the first.</summary>
    public static List<T> SelectItemWithBestSameValue<T>(List<T> items, Func<T, float> comparsionValue) =>
        items.FindAll(item => IsEq(comparsionValue(item), comparsionValue(items[0])));

    /// <summary>A debugging aid: logs where two lists that should hold equally good cells do not.</summary>
    public static void CheckpositionsAreCorrect(List<Position> posistons, List<Position> positionsNew, string method)
    {
        var differences = posistons.Count == positionsNew.Count
            ? posistons.Zip(positionsNew).Count(pair => Total(pair.First) != Total(pair.Second))
            : 1;
        for (var i = 0; i < differences; i++)
            Log.Debug("Positions are not equal!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!  " + method);
    }

    /// <summary>Every cell in row order.</summary>
    public List<Position> GetPositions() => [.. Rows().SelectMany(row => row)];

    public List<Position> GetEmptyPositions() => GetPlayerPositions(Tile.TYPE_NONE);

    public List<Position> GetPlayerPositions(int playerType) => GetPositions().FindAll(cell => cell._Type == playerType);

    public List<Position> GetPositionsByCostSum() => BestFirst(cell => cell._CostSum);

    public List<Position> GetPositionsByCostVertical() => BestFirst(cell => cell._CostVertical);

    public List<Position> GetPositionsByCostHorizontal() => BestFirst(cell => cell._CostHorizontal);

    public List<Position> GetPositionsByCostDiagLeftBasic() => BestFirst(cell => cell._CostDiagLeftBasic);

    public List<Position> GetPositionsByCostDiagRightBasic() => BestFirst(cell => cell._CostDiagRightBasic);

    public List<Position> GetPositionsByCostDiagLeft() => BestFirst(cell => cell._CostDiagLeft);

    public List<Position> GetPositionsByCostDiagRight() => BestFirst(cell => cell._CostDiaglRight);

    public List<Position> GetPositionsByExpand() => BestFirst(cell => cell._ExpandValue);

    /// <summary>The empty cells that hold the <paramref name="maxDif"/> best values of a property, best first.</summary>
    /// <param name="removeStartingPercentRange">When above 0, about this fraction of them is kept, and at least one.</param>
    public List<Position> GetPositionsByLimitations(Func<Position, float> property, float removeStartingPercentRange, int maxDif)
    {
        var cells = BestFirst(property).GroupBy(property).Take(maxDif).SelectMany(group => group).ToList();
        var kept = removeStartingPercentRange > 0 ? Math.Max(1, (int)((cells.Count - 1) * removeStartingPercentRange)) : cells.Count;
        return [.. cells.Take(kept)];
    }

    public List<Position> GetPositionsByCostSumAdvanced(float removeFromPercentRange, int maxDif) =>
        GetPositionsByLimitations(cell => cell._CostSum, removeFromPercentRange, maxDif);

    public List<Position> GetSumExpandWaysAndCostSumAdvanced(float removeFromPercentRange, int maxDif) =>
        GetPositionsByLimitations(Total, removeFromPercentRange, maxDif);

    /// <summary>One of the cells under the most pressure.</summary>
    public Position? GetPositionsByCostSumRandom() =>
        AnyOf(SelectItemWithBestSameValue(GetPositionsByCostSum(), cell => cell._CostSum));

    /// <summary>One of the cells with the best total, or null when the symbol can make no line any more.</summary>
    public Position? GetPositionsByExpansionSumRandom()
    {
        var cells = BestFirst(Total);
        return cells is [var best, ..] && !IsEq(Total(best), 0) ? AnyOf(SelectItemWithBestSameValue(cells, Total)) : null;
    }

    /// <summary>The best extension of a line that is open at both ends or, when there is none, of one that is open at one.</summary>
    public Position? GetPositionsByCostFiterOneWaySumRandom()
    {
        if (BestExtensions(ways: 2) is { Count: > 0 } twoWay)
        {
            Log.Debug("GetPositionsByCostFiterOneWaySumRandom random z two Way");
            return Randomizer.RandomFromList(twoWay)._Position;
        }

        if (BestExtensions(ways: 1) is not { Count: > 0 } oneWay)
            return null;

        Log.Debug("GetPositionsByCostFiterOneWaySumRandom random z one Way");
        var best = SortPositionHelper.SelectItemWithBestSameCostSum([.. oneWay.OrderByDescending(pair => Total(pair._Position))]);
        return Randomizer.RandomFromList(best)._Position;
    }

    /// <summary>
    /// The empty cells whose cost along a column or a row reaches the threshold for its kind of line, once for each.
    /// </summary>
    /// <param name="block">The threshold for a line that can grow one way only.</param>
    /// <param name="open">The threshold for a line that can grow both ways.</param>
    public List<Position> GetCriticalVHPosition(float block, float open) => Critical([Axis.Vertical, Axis.Horizontal], block, open);

    /// <summary>Like <see cref="GetCriticalVHPosition"/>, along the diagonals.</summary>
    public List<Position> GetCriticalDiagPosition(float block, float open) =>
        Critical([Axis.DiagonalLeft, Axis.DiagonalRight], block, open);

    internal static float Total(Position cell) => cell._SumExpandWaysAndCostSum;

    private static Position? AnyOf(List<Position> cells) => cells.Count > 0 ? Randomizer.RandomFromList(cells) : null;

    private List<Position> BestFirst(Func<Position, float> score) => [.. GetEmptyPositions().OrderByDescending(score)];

    private List<SortPositionHelper> BestExtensions(int ways) => SortPositionHelper.SelectItemWithBestSameSortValue(
    [
        .. from cell in GetEmptyPositions()
           from axis in Axis.All
           let line = axis.Read(cell)
           where line.Ways == ways && line.BasicCost != 0
           let value = line.BasicCost * axis.Weight
           orderby value descending
           select new SortPositionHelper(cell, value),
    ]);

    private List<Position> Critical(Axis[] axes, float block, float open) =>
    [
        .. from cell in GetEmptyPositions()
           from axis in axes
           let line = axis.Read(cell)
           where line.Ways > 0 && IsFirstEqOrBigger(line.Cost, line.Ways == 1 ? block : open)
           select cell,
    ];

    /// <summary>A cell with one of the values by which it can be sorted.</summary>
    public sealed record SortPositionHelper(Position _Position, float _SortValue)
    {
        public static List<SortPositionHelper> SelectItemWithBestSameSortValue(List<SortPositionHelper> items) =>
            SelectItemWithBestSameValue(items, pair => pair._SortValue);

        public static List<SortPositionHelper> SelectItemWithBestSameCostSum(List<SortPositionHelper> items) =>
            SelectItemWithBestSameValue(items, pair => Total(pair._Position));
    }
}
