using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Authoring;

/// <summary>Finds and extends paths through the cells that no pair uses yet. Paths take straight steps only.</summary>
public static class GridUtil
{
    public static Random random { get; set; } = new(0);

    public static void Shuffle<T>(List<T> list, int times)
    {
        for (var round = 0; round < times; round++)
        {
            var left = list.ToList();
            list.Clear();
            while (left.Count > 0)
            {
                var taken = random.Next(left.Count);
                list.Add(left[taken]);
                left.RemoveAt(taken);
            }
        }
    }

    public static bool GridCellUsed(List<Level.ElementsPair> pairs, int index) => pairs.Exists(pair => pair.helpPath.Contains(index));

    /// <summary>Searches breadth first until the target is met, and gives each cell that it reached with the one before it.</summary>
    public static Dictionary<int, int> FindPath(
        List<Level.ElementsPair> pairs, int fromIndex, int toIndex, int gridSize, int numberOfRows, int numberOfColumns)
    {
        var table = new Dictionary<int, int>();
        if (fromIndex < 0 || fromIndex >= gridSize || toIndex < 0 || toIndex >= gridSize || numberOfColumns < 1)
            return table;

        var queue = new Queue<int>([fromIndex]);
        while (queue.TryDequeue(out var cell) && cell != toIndex)
        {
            foreach (var step in LevelsManager.StepsOf(LevelsManager.Movements.FOUR_MOVEMENTS))
            {
                var (row, column) = (cell / numberOfColumns + step.Rows, cell % numberOfColumns + step.Columns);
                if (row >= 0 && row < numberOfRows && column >= 0 && column < numberOfColumns)
                    Enqueue(pairs, table, queue, row * numberOfColumns + column, cell);
            }
        }

        return table;
    }

    /// <summary>Takes a cell into a search unless it has been reached already or lies on a help path.</summary>
    public static void Enqueue(List<Level.ElementsPair> pairs, Dictionary<int, int> table, Queue<int> queue, int index, int predecessor)
    {
        if (InHashPath(table, index) || GridCellUsed(pairs, index))
            return;
        table[index] = predecessor;
        queue.Enqueue(index);
    }

    public static bool InHashPath(Dictionary<int, int> table, int index) => table.ContainsKey(index);

    /// <summary>The path that a search found, with both its ends; empty when it did not reach the target.</summary>
    public static List<int> GetGridPath(Dictionary<int, int> table, int fromIndex, int toIndex)
    {
        List<int> path = [toIndex];
        while (path[0] != fromIndex)
        {
            if (!table.TryGetValue(path[0], out var predecessor))
                return [];
            path.Insert(0, predecessor);
        }

        return table.Count == 0 ? [] : path;
    }

    /// <summary>A shortest path between two random free cells that can be joined.</summary>
    public static RandomPath GetRandomPath(Level level, LevelsManager manager, int gridSize)
    {
        var free = Enumerable.Range(0, gridSize).Except(level.elementsPairs.SelectMany(pair => pair.helpPath)).ToList();
        Shuffle(free, 1);
        foreach (var (position, first) in free.Index())
        {
            foreach (var second in free.Skip(position + 1))
            {
                var table = FindPath(level.elementsPairs, first, second, gridSize, manager.numberOfRows, manager.numberOfCols);
                if (GetGridPath(table, first, second) is { Count: > 0 } path)
                    return new() { firstIndex = first, secondIndex = second, path = path };
            }
        }

        return new();
    }

    public static int CalculateDistanceBetween(int index1, int index2, LevelsManager manager)
    {
        var columns = manager.numberOfCols;
        return Math.Abs(index1 / columns - index2 / columns) + Math.Abs(index1 % columns - index2 % columns);
    }

    /// <summary>The element nearest to a cell; of equally near ones, the first.</summary>
    public static ClosePair? GetClosePairElement(int notUsedIndex, LevelsManager manager, List<Level.ElementsPair> pairs) => pairs
        .SelectMany(pair => new ClosePair[] { new(pair, pair.firstElement), new(pair, pair.secondElement) })
        .MinBy(close => CalculateDistanceBetween(notUsedIndex, close.element.index, manager));

    /// <summary>Moves an element along its row and then its column to a cell, whatever lies there, and extends its path.</summary>
    public static void ShiftToGridCell(ClosePair closePair, int index, LevelsManager manager)
    {
        var (path, element, columns) = (closePair.pair.helpPath, closePair.element, manager.numberOfCols);
        var isAtFront = path.FirstOrDefault(-1) == element.index;
        while (element.index != index)
        {
            var across = Math.Sign(index % columns - element.index % columns);
            element.index += across != 0 ? across : Math.Sign(index - element.index) * columns;
            path.Insert(isAtFront ? 0 : path.Count, element.index);
        }
    }

    public sealed class RandomPath
    {
        public int firstIndex { get; init; } = -1;

        public int secondIndex { get; init; } = -1;

        public List<int> path { get; init; } = [];
    }

    public sealed record ClosePair(Level.ElementsPair pair, Level.Element element);
}
