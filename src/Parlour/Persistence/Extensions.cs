using Parlour.Progression.Leaderboard;
using Parlour.Progression.Rewards;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.Persistence;

/// <summary>Questions about campaign progress, and conversions between the boost, reward and result codes.</summary>
public static class Extensions
{
    public static Level? GetLevelStats(this List<Mission> missions, int missionId, int levelId) =>
        missions.Find(mission => mission._ID == missionId)?._Levels.Find(level => level.ID == levelId);

    /// <summary>The place, over all missions, of the first level that is open but not completed; -1 when there is none.</summary>
    public static int LastUnlockedIndex(this List<Mission> missions) =>
        missions.SelectMany(mission => mission._Levels).ToList().FindIndex(level => !level._IsLocked && !level._Completed);

    /// <summary>The number of completed levels.</summary>
    public static int LastCompletedIndex(this List<Mission> missions) =>
        missions.Sum(mission => mission._Levels.Count(level => level._Completed));

    /// <summary>The number of a level counted through the whole campaign, from 1.</summary>
    public static int GetLevelNumber(this TicTacToeGameLevelSetup levelSetup) =>
        GameModel.Instance.GetLevelsCountBeforeMission(levelSetup._Mission) + levelSetup._LevelDefinition._LevelId;

    public static BoostType? ToBoostType(this RewardType rewardType) => rewardType switch
    {
        RewardType.SpecificBoostRewind => BoostType.Rewind,
        RewardType.SpecificBoostInspector => BoostType.Inspector,
        RewardType.SpecificBoostBlackout => BoostType.BlackOut,
        _ => null,
    };

    public static RewardType ToRewardType(this BoostType boostType) => boostType switch
    {
        BoostType.Rewind => RewardType.SpecificBoostRewind,
        BoostType.BlackOut => RewardType.SpecificBoostBlackout,
        _ => RewardType.SpecificBoostInspector,
    };

    public static GameResult Convert(this GameResult _, BaseGridView.WIN oldWin) => oldWin switch
    {
        BaseGridView.WIN.AI => GameResult.Lose,
        BaseGridView.WIN.HUMAN => GameResult.Win,
        _ => GameResult.Draw,
    };

    public static string GetSign(this LeaderboardMove move) => move switch
    {
        LeaderboardMove.Up => "▲",
        LeaderboardMove.Down => "▼",
        _ => "",
    };

    /// <summary>Turns a point about a pivot by angles in degrees: first about z, then about x, then about y.</summary>
    public static Vector3 RotatePointAroundPivot(this Vector3 point, Vector3 pivot, Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Vector3.Transform(point - pivot, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)) + pivot;
    }
}
