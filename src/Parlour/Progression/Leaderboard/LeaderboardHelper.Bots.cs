namespace Parlour.Progression.Leaderboard;

public static partial class LeaderboardHelper
{
    /// <summary>The nicknames not yet handed out in this run.</summary>
    private static readonly List<string> m_usernames = [.. USERNAMES.Split(',')];

    /// <summary>Takes a nickname out of the pool. An empty pool is refilled with all names that are not on the board.</summary>
    public static string GetUsername() => DrawUsername(taken: []);

    /// <summary>Takes a nickname out of the pool, having first struck the given ones from it.</summary>
    public static string GetUsername(List<string> excludeUsernames)
    {
        m_usernames.RemoveAll(excludeUsernames.Contains);
        return DrawUsername(excludeUsernames);
    }

    /// <summary>A new unranked bot with a random score; the upper bound is not included.</summary>
    public static PlayerScoreVO CreatePlayer(int minScore, int maxScore) => CreateBot(GetUsername(), minScore, maxScore);

    public static PlayerScoreVO CreatePlayer(List<string> excludeUsernames, int minScore, int maxScore) =>
        CreateBot(GetUsername(excludeUsernames), minScore, maxScore);

    public static List<PlayerScoreVO> CreateRandomPlayers(int numberOfPlayers, int minScore, int maxScore)
    {
        var bots = new List<PlayerScoreVO>();
        while (bots.Count < numberOfPlayers) bots.Add(CreateBot(DrawUsername(bots.Select(bot => bot._Username)), minScore, maxScore));
        return bots;
    }

    /// <summary>New bots, none of which bears one of the given names.</summary>
    public static List<PlayerScoreVO> CreateRandomPlayers(int numberOfPlayers, int minScore, int maxScore, List<string> excludeUsernames)
    {
        var bots = CreateRandomPlayers(numberOfPlayers, minScore, maxScore);
        foreach (var bot in bots.Where(bot => excludeUsernames.Contains(bot._Username))) bot._Username = GetUsername(excludeUsernames);
        return bots;
    }

    private static PlayerScoreVO CreateBot(string name, int minScore, int maxScore) =>
        new() { _Id = $"Bot {name}", _Username = name, _Score = Chance.Between(minScore, maxScore) };

    private static string DrawUsername(IEnumerable<string> taken)
    {
        if (m_usernames.Count == 0) m_usernames.AddRange(USERNAMES.Split(',').Except(taken).Except(NamesOnBoard()));

        var index = Chance.Between(0, m_usernames.Count);
        var name = m_usernames[index];
        m_usernames.RemoveAt(index);
        return name;
    }

    private static IEnumerable<string> NamesOnBoard() =>
        GameModel.Instance?._LeaderboardState is { } board
            ? board._Players.Concat(board._NextLeaguePlayers).Concat(board._PreviousLeaguePlayers).Select(entry => entry._Username)
            : [];
}
