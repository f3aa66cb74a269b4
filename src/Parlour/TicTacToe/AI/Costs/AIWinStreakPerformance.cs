using Parlour.Progression.Leaderboard;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>The chance that a cost-board opponent plays at random instead of its best. It falls as the player wins.</summary>
public static class AIWinStreakPerformance
{
    private static readonly int[] WinBounds = [-10, -1, 4, 6, 10, int.MaxValue];

    public static readonly Dictionary<Difficulty, LeaderboardPerformance> PERFORMANCE = new()
    {
        [Difficulty.Easy] = Table(0.7f, 0.5f, 0.4f, 0.3f, 0.25f),
        [Difficulty.Medium] = Table(0.5f, 0.45f, 0.35f, 0.3f, 0.2f),
        [Difficulty.Hard] = Table(0.35f, 0.2f, 0.14f, 0.1f, 0.05f),
    };

    /// <param name="dificulty">Easy, Medium or Hard.</param>
    public static float GetPerfromance(Difficulty dificulty, int winStreak) => PERFORMANCE[dificulty].GetPerformance(winStreak);

    /// <summary>The chance for the wins that the player has on record at a difficulty.</summary>
    internal static float ForPlayer(Difficulty difficulty) => GetPerfromance(
        difficulty, GameModel.Instance._GameState._Statistics._SingleplayerDifficultyRecord.GetValueOrDefault(difficulty)?._Wins ?? 0);

    private static LeaderboardPerformance Table(params float[] chances) =>
        [.. chances.Select((chance, row) => new LeaderboardScorePerformance(WinBounds[row], WinBounds[row + 1], chance))];
}
