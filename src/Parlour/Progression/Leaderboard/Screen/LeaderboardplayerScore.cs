using static Parlour.Progression.Leaderboard.LeaderboardConstants;

namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>The scrolling list of the board. Rows and separators are made on the first drawing and reused afterwards.</summary>
public sealed partial class LeaderboardplayerScore : Component
{
    /// <summary>Down to this rank the player is in sight without scrolling.</summary>
    private const int RanksInSight = 5;

    /// <summary>The column of rows and separators, which is also what scrolls.</summary>
    public SceneObject _LeaderboardBoard = null!;

    public FollowingComponentScript _folowingClick = null!;
    public bool _IsLeaderboardUpToDate = true;

    private readonly List<PlayerScoreRowScript> m_LeaderBoardRows = [];
    private readonly Dictionary<int, LeagueRowScript> m_LeagueRows = [];
    private ScrollView _scroll = null!;
    private bool m_animate;

    /// <summary>With <paramref name="isUpTodate"/> false, has the list drawn anew on the next frame.</summary>
    public void RedrawBoard(bool isUpTodate, bool animate)
    {
        (_IsLeaderboardUpToDate, m_animate) = (isUpTodate, animate);
        if (isUpTodate) _folowingClick.Show();
        else _folowingClick.Hide();
    }

    protected override void OnUpdate()
    {
        if (!_IsLeaderboardUpToDate && Owner.FindAbove<LeaderboardScreenView>()?.GetLeaderboard() is { } board) Draw(board);
    }

    private void Draw(LeaderboardVO board)
    {
        Log.Debug("Refreshing board rendering ...");
        _IsLeaderboardUpToDate = true;
        var isFirstDrawing = m_LeaderBoardRows.Count == 0;
        var firstRelegated = board._Players.Count - LEAGUE_ADVANCING_RANK;
        foreach (var (index, entry) in board._Players.Index())
        {
            if (index == 0)
                CreateLeagueSeparator(LeagueRowScript.Top, LeaderboardMove.Up, board._League + 1);
            if (index == LEAGUE_ADVANCING_RANK)
                CreateLeagueSeparator(LeagueRowScript.Middle, LeaderboardMove.Stay, board._League);
            if (index == firstRelegated)
                CreateLeagueSeparator(LeagueRowScript.Bottom, LeaderboardMove.Down, board._League - 1);

            var row = RowAt(index);
            row.Clear();
            row.SetupRow(entry);
            row.Advance(index < LEAGUE_ADVANCING_RANK && board._League != LeaderboardLeague.Diamond);
        }

        Layout.Rebuild(_LeaderboardBoard);
        var player = board._Player;
        ScrollToposition(player._Rank);
        if (isFirstDrawing)
            _folowingClick.JumpTo(m_LeaderBoardRows[Math.Clamp(player._PreviousRank, 1, m_LeaderBoardRows.Count) - 1]);
        _folowingClick.SetObjectToFollow(m_LeaderBoardRows[board._Players.IndexOf(player)], player._Move, m_animate);
    }

    /// <summary>A row made by an earlier drawing, or the next new one.</summary>
    private PlayerScoreRowScript RowAt(int index)
    {
        if (index == m_LeaderBoardRows.Count)
            m_LeaderBoardRows.Add(_LeaderboardBoard.Add(PlayerScoreRowScript.Build(index)).Get<PlayerScoreRowScript>());
        return m_LeaderBoardRows[index];
    }

    private void CreateLeagueSeparator(int id, LeaderboardMove move, LeaderboardLeague league)
    {
        if (!m_LeagueRows.TryGetValue(id, out var separator))
        {
            m_LeagueRows[id] = separator = _LeaderboardBoard.Add(LeagueRowScript.Build(id)).Get<LeagueRowScript>();
        }

        // Nobody leaves the lowest league downwards; in the highest, the top separator speaks for all who stay.
        var aboveHighest = league == LeaderboardLeague.Final;
        separator.Owner.Active = league != LeaderboardLeague.NotSpecified
            && (league, id) != (LeaderboardLeague.Diamond, LeagueRowScript.Middle);
        if (aboveHighest) separator.SetLeagueMoveText(LeaderboardMove.Stay, LeaderboardLeague.Diamond);
        else if (separator.Owner.Active) separator.SetLeagueMoveText(move, league);
    }

    private void ScrollToposition(int rank)
    {
        var offset = rank > RanksInSight ? rank * PlayerScoreRowScript.Height : 0;
        _scroll.StopMovement();
        _scroll.VerticalPosition = 1 - Maths.Clamp01(offset / Math.Max(1, _scroll.Overflow.Y));
    }
}
