using Parlour.Games.HexPuzzle;
using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Tests.Games.HexPuzzle;

/// <summary>Ways into the hex puzzle for its scenario tests.</summary>
internal static class HexDriver
{
    /// <summary>Starts in the newest level of the first world, with a save in memory unless a folder is given.</summary>
    public static Driver StartInLevel(int level, Action? prepare = null, string? folder = null)
    {
        var game = Driver.StartCollection(new()
        {
            Scene = HexPuzzleGame.MainScene,
            DataFolder = folder,
            Prepare = () =>
            {
                LevelController.SetUnlockLevel(1, HexaPuzzleGameState.chosenLevel = level);
                prepare?.Invoke();
            },
        });
        game.AwaitLevel(level);
        return game;
    }

    public static string Cells(IEnumerable<Vector2> cells) => string.Join(' ', cells.Select(CellText.Write));
}
