namespace Parlour.Games.HexPuzzle;

/// <summary>The hex puzzle's fixed figures.</summary>
public static class Const
{
    /// <summary>The scale of a piece in the tray.</summary>
    public const float SCALED_TILE = 0.53f;

    /// <summary>The number of levels in a world.</summary>
    public const int MAX_LEVEL = 60;

    /// <summary>The play field's units in one of those in which lifts, reaches and speeds are given.</summary>
    public const float UNIT = 100;

    /// <summary>The worlds' names, from world 1 on.</summary>
    public static readonly IReadOnlyList<string> WORLD_NAME = ["Beginner", "Advanced", "Master", "Expert"];
}
