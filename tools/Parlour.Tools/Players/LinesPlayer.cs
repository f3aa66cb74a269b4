using Parlour.Games.DrawLines;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Play;
using Parlour.UI.Scrolling;

namespace Parlour.Tools.Players;

/// <summary>Plays draw-lines with the pointer, for the gallery and the tests.</summary>
internal static class LinesPlayer
{
    public static IReadOnlyList<List<int>> Solution => GameManager.currentLevel!.elementsPairs.ConvertAll(pair => pair.helpPath);

    /// <summary>Stores so many levels as solved, and the next as open.</summary>
    public static void StoreProgress(int solved)
    {
        for (var index = 0; index <= solved; index++)
        {
            var (mission, level) = (index / MissionDesign.LevelCount + 1, index % MissionDesign.LevelCount + 1);
            SaveStore.Write($"Mission{mission}_isLocked", false);
            SaveStore.Write($"Mission{mission}_Level{level}_isLocked", false);
            if (index < solved)
                SaveStore.Write($"Mission{mission}_Level{level}_starsNumber", index % 7 == 3 ? 1 : index % 4 == 2 ? 2 : 3);
        }
    }

    public static Vector2 PixelOf(int cell) => Sight.PixelOf(GameManager.gridCells[cell].Owner);

    public static void TurnToMission(this Driver game, int mission)
    {
        game.ExpectScene(DrawLinesGame.MissionsScene);
        game.Click($"@Pointer-{mission:D2}");
        game.WaitUntil(() => World.Find<ScrollSlider>() is { isLerping: false });
    }

    /// <summary>Opens a level from the missions screen, by the number that its button shows.</summary>
    public static GameManager OpenLinesLevel(this Driver game, int number)
    {
        game.TurnToMission((number - 1) / MissionDesign.LevelCount + 1);
        game.Click($"@Level-{(number - 1) % MissionDesign.LevelCount + 1}");
        return game.Expect<GameManager>();
    }

    public static void Stroke(this Driver game, IEnumerable<int> cells) => game.Drag([.. cells.Select(PixelOf)], 0.03f);

    /// <summary>A whole stroke within one step, with a pointer sample only where the line bends.</summary>
    public static void Flick(this Driver game, List<int> path)
    {
        var bends = path.Where((cell, i) => i == 0 || i == path.Count - 1 || cell - path[i - 1] != path[i + 1] - cell)
            .Select(cell => Camera.ToViewport(GameManager.gridCells[cell].Owner.WorldPosition))
            .ToList();
        game.TryWaitUntil(() => Mouse.TakesPressAt(bends[0]), 1);
        InputQueue.PressPointer(bends[0]);
        bends.ForEach(InputQueue.MovePointer);
        InputQueue.ReleasePointer(bends[^1]);
        game.Step();
    }

    /// <summary>Draws the lines of the solution, or all but the last few.</summary>
    public static void JoinPairs(this Driver game, int leftOut = 0)
    {
        foreach (var path in Solution.SkipLast(leftOut))
            game.Stroke(path);
    }
}
