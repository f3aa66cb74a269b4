namespace Parlour.Games.Bubbles.Levels;

/// <summary>The tables that hold for all levels, and the choice of mode and level that one scene hands to the next.</summary>
public static class GlobalData
{
    public const int ENDLESS_TARGET_EACHLEVEL = 200000;

    /// <summary>The endless stages from one new colour to the next.</summary>
    public const int LEVELUP_RATE = 6;

    public const string AimTable = "MapData/config_aim_data";
    public const string StarTable = "MapData/config_star_evaluate_data";
    public const string ScoreTable = "MapData/ScoreRulesData";

    public enum GameMode { PUZZLE_MODE, ENDLESS_MODE }

    /// <summary>The squirrels to free, by level.</summary>
    public static Dictionary<int, int> LevelRequire { get; } = [];

    /// <summary>The shots, then the scores for one, two and three stars, by level.</summary>
    public static Dictionary<int, int[]> StarTarget { get; } = [];

    /// <summary>By count: column 1 is the reward for a combo, column 2 the points for each bubble dropped or shot left over.</summary>
    public static int[,] PointReward { get; private set; } = new int[15, 3];

    public static bool DataLoaded { get; private set; }

    public static GameMode gameMode { get; set; }

    public static bool IsEndless => gameMode == GameMode.ENDLESS_MODE;

    /// <summary>The puzzle level, or the stage of an endless run.</summary>
    public static int Level { get; set; } = 1;

    public static int GetCurrentLevel() => Level;

    public static void SetCurrentLevel(int level) => Level = level;

    /// <summary>Reads the tables, unless that has been done.</summary>
    public static void LoadLevelData()
    {
        if (DataLoaded)
            return;
        var aims = MyUtilities.ParseFile(AimTable, 6);
        for (var line = 0; line < aims.GetLength(0); line++)
            LevelRequire[line + 1] = aims[line, 2];
        var stars = MyUtilities.ParseFile(StarTable, 5);
        for (var line = 0; line < stars.GetLength(0); line++)
            StarTarget[line + 1] = [stars[line, 1], stars[line, 2], stars[line, 3], stars[line, 4]];
        PointReward = MyUtilities.ParseFile(ScoreTable, 3);
        DataLoaded = true;
    }
}
