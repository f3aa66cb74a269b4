namespace Parlour.Tools.Monkeys;

/// <summary>The hub as a player knows it: by the titles on its cards.</summary>
internal static class Hub
{
    public static readonly string[] Games =
        ["Tic Tac Toe", "Block Tower", "Hex Puzzle", "Bubble Shooter", "Draw lines", "Sudoku", "Find the Difference"];

    /// <summary>No other screen names several games at once.</summary>
    public static bool IsInSight => Sight.Texts().Intersect(Games).Count() >= 3;
}
