using Parlour.Progression.Achievements;
using static Parlour.Progression.Leaderboard.LeaderboardConstants;

namespace Parlour.Progression.Leaderboard;

/// <summary>What the games need of the leaderboard: the hook after a win, the test that opens it, and bot names.</summary>
public static partial class LeaderboardHelper
{
    /// <summary>The achievement of a league has the league's number plus this as its id.</summary>
    private const int AchievementIdOffset = 7;

    /// <summary>Whether the connectivity service reports a connection; without one the board stands still.</summary>
    internal static bool IsOnline => GameContext.Get<IInternetCheckerService>().IsInternetAvailable;

    private static GameState State => GameModel.Instance._GameState;

    /// <summary>
    /// Call after raising the experience. Moves the player up the board and says whether anyone was passed; before the
    /// leaderboard is open it only opens it when that is due, and says no.
    /// </summary>
    public static bool ProcessLeadearboard()
    {
        if (!IsOnline) return false;

        if (State._LeaderboardActive)
        {
            var board = GameModel.Instance._LeaderboardState;
            board._Player._Score = State.Experience;
            return board.AdvancePlayer();
        }

        if (HasLeaderboradScore())
        {
            State._LeaderboardActive = true;
            State._TriggerLeaderboardOnBoarding = true;
            GameModel.Instance.Save();
        }

        return false;
    }

    /// <summary>Whether the player has the wins or the experience that open the leaderboard.</summary>
    public static bool HasLeaderboradScore() =>
        State._Statistics._SinglplayerWins >= WINS_NEEDED_TO_DISPLAY_LEADERBOARD || State.Experience >= SCORE_NEEDED_TO_DISPLAY_LEADERBOARD;

    /// <summary>The id of a league's achievement, or 0 when it has none.</summary>
    public static int GetLeaderboarAchivmentId(LeaderboardLeague league) => HasAchievement(league) ? (int)league + AchievementIdOffset : 0;

    /// <summary>The league of an achievement, or <see cref="LeaderboardLeague.NotSpecified"/> when it has none.</summary>
    public static LeaderboardLeague GetLeaderboarAchievmentLeague(int id)
    {
        var league = (LeaderboardLeague)(id - AchievementIdOffset);
        return HasAchievement(league) ? league : LeaderboardLeague.NotSpecified;
    }

    /// <summary>Grants and announces a league's achievement the first time that the player is in that league.</summary>
    public static void ProcessLeagueAchievements(LeaderboardLeague league)
    {
        if (!HasAchievement(league)) return;

        var id = GetLeaderboarAchivmentId(league);
        if (State._Statistics._Achievments.Find(record => record.Id == id) is not { Value: 0 } achievement) return;

        achievement.Value = 1;
        PopupHelper.Unlock(achievement);
        GameModel.Instance.Save();
    }

    private static bool HasAchievement(LeaderboardLeague league) => league is >= LeaderboardLeague.Bronze and <= LeaderboardLeague.Diamond;
}
