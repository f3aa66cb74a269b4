namespace Parlour.Games.Bubbles.Levels;

/// <summary>What the tables' numbers come to in a game.</summary>
public static class ScoreRules
{
    public const int PointsPerBubble = 10;

    /// <summary>The last count that the score table lists; beyond it rewards rise in a straight line.</summary>
    public const int LastCount = 14;

    /// <summary>The shots that a level gives on top of those in its table.</summary>
    public static int ExtraShots(int level) => level >= 40 ? 15 : 0;

    public static int ForCombo(int combo) =>
        GlobalData.PointReward[Math.Min(combo, LastCount), 1] + 2000 * Math.Max(0, combo - LastCount);

    public static int ForDrop(int bubbles) =>
        Math.Min(bubbles, LastCount) * ForEach(bubbles) + 1000 * Math.Max(0, bubbles - LastCount);

    /// <summary>The points for each of so many bubbles dropped together, or shots left over.</summary>
    public static int ForEach(int count) => GlobalData.PointReward[Math.Min(count, LastCount), 2];

    /// <summary>Any win earns a star, whatever the first target says.</summary>
    public static int Stars(int score, IReadOnlyList<int> targets) => score >= targets[2] ? 3 : score >= targets[1] ? 2 : 1;
}
