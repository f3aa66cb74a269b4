using Parlour.App.Hub;

namespace Parlour.Tools.Players;

/// <summary>The hub as the tools know it.</summary>
internal static class Hub
{
    /// <summary>The titles on its cards.</summary>
    public static readonly string[] Games =
        ["Tic Tac Toe", "Block Tower", "Hex Puzzle", "Bubble Shooter", "Draw lines", "Sudoku", "Find the Difference"];

    public static bool IsOpen => World.Find<GameHubScreen>() is not null;

    /// <summary>Whether a player could choose a game now: no popup and no first-run guide lies over the cards.</summary>
    public static bool IsInSight => Sight.Texts().Intersect(Games).Count() > 2 && World.Find<GameSelectPopupView>() is null;
}
