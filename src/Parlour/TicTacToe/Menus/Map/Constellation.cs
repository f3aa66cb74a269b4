namespace Parlour.TicTacToe.Menus.Map;

/// <summary>How a mission looks on the map. The figure and the stars share one space, with its origin in their middle.</summary>
/// <param name="Figure">The picture that a completed mission reveals.</param>
/// <param name="Zoom">The scale of the markers and the line; below 1 where the stars stand close.</param>
/// <param name="Stars">One for each level, in playing order.</param>
public sealed record Constellation(string Figure, float Zoom, Constellation.Star[] Stars)
{
    public static readonly Vector2 Size = new(500, 620);

    /// <summary>
    /// How many levels the page shows at once, each section tracing the whole figure; 0 shows them all. A mission with more levels
    /// than its figure has room for at a size that a click can hit is cut so.
    /// </summary>
    public int Section { get; init; }

    /// <summary>In the order of the missions.</summary>
    public static IReadOnlyList<Constellation> All =>
        field ??= Content.ReadJson<Constellation[]>("menus/levels/constellations.json")!;

    /// <param name="Via">The earlier levels that the line goes back through to reach this one, where the figure branches.</param>
    public sealed record Star(float X, float Y, int[]? Via);
}
