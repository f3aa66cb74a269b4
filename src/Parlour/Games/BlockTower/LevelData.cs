namespace Parlour.Games.BlockTower;

/// <summary>One level of the table.</summary>
public sealed class LevelData
{
    public const int StarsPerLevel = 3;

    public int levelNumber { get; init; }

    /// <summary>The stars collected so far, as stored: those of an abandoned attempt do not count.</summary>
    public int stars => StarsOf(levelNumber);

    /// <summary>The row patterns from the top down, counted from 1.</summary>
    public List<int> boxList { get; init; } = [];

    /// <summary>For each star, how many rows it lies below the one before it.</summary>
    public List<int> starsList { get; init; } = [];

    public static int StarsOf(int level) => Math.Clamp(SaveStore.Read<int>(GameConstants.LEVELSTARS_STRING + level), 0, StarsPerLevel);
}
