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

    /// <summary>
    /// The stored record of each of the campaign's levels, in the campaign's order. A save may also hold missions and levels that
    /// the campaign does not name, or name one twice; they take no place here, so the records line up with the level list.
    /// </summary>
    public static IEnumerable<Level> CampaignLevels(this List<Mission> missions) =>
        GameSettings.TicTacToeMissionLevels
            .SelectMany(listed => listed.Value.Select(definition => missions.GetLevelStats(listed.Key._ID, definition._LevelId)))
            .OfType<Level>();

    /// <summary>The stored missions that the campaign names, in the campaign's order.</summary>
    public static IEnumerable<Mission> CampaignMissions(this List<Mission> missions) =>
        GameSettings.TicTacToeMissionLevels.Keys.Select(listed => missions.Find(mission => mission._ID == listed._ID)).OfType<Mission>();

    /// <summary>The place in the campaign of the first level that is open but not completed; -1 when there is none.</summary>
    public static int LastUnlockedIndex(this List<Mission> missions) =>
        missions.CampaignLevels().ToList().FindIndex(level => !level._IsLocked && !level._Completed);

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
