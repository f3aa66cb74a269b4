namespace Parlour.Tools.Makers.Bubbles;

/// <summary>The patterned bands of small clusters from which the pictures hang. They are symmetric, and drawn as motifs are.</summary>
internal static class Canopy
{
    /// <summary>Each gives a cluster's number from a cell's row and its distance, in half bubbles, from the middle.</summary>
    private static readonly Dictionary<string, Func<int, int, int>> Patterns = new()
    {
        ["diamonds"] = (row, side) => (side + row + 1) / 4 + 2 * ((side - row + 41) / 4),
        ["shields"] = (row, side) => (side + row + 3) / 6 + 2 * ((side - row + 63) / 6),
        ["wall"] = (row, side) => 2 * (row / 2) + (side + 2 * (row / 2 % 2)) / 4,
        ["feathers"] = (row, side) => (side + row + 1) / 2 + 2 * (row / 4),
        ["fans"] = (row, side) => (side - row + 41) / 4 + 2 * (row / 3),
        ["plaits"] = (row, side) => row / 3 + 2 * (side / 3),
        ["herringbone"] = (row, side) => side < 5 ? (row + side + 1) / 4 : (row - side + 41) / 4 + 1,
    };

    /// <summary>A full band in so many colours, with a pair of squirrels in every fourth row.</summary>
    public static string[] Draw(string pattern, int rows, int colors) =>
    [
        .. Enumerable.Range(0, rows).Select(row => string.Concat(Enumerable.Range(0, 2 * MapDesign.Middle + 1).Select(column =>
        {
            var side = Math.Abs(column - MapDesign.Middle);
            var first = row % 4 == 1 && side == (row % 8 == 1 ? 6 : 2) ? 'A' : 'a';
            return (row + column) % 2 == 1 ? ' ' : (char)(first + Patterns[pattern](row, side) % colors);
        }))),
    ];
}
