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

    private readonly List<PlayerScoreRowScript> _rows = [];
    private readonly Dictionary<int, LeagueRowScript> _separators = [];
    private ScrollView _scroll = null!;
    private bool _animate;

    /// <summary>With <paramref name="isUpTodate"/> false, has the list drawn anew on the next frame.</summary>
    public void RedrawBoard(bool isUpTodate, bool animate)
    {
        (_IsLeaderboardUpToDate, _animate) = (isUpTodate, animate);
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
        var isFirstDrawing = _rows.Count == 0;
        var firstRelegated = board._Players.Count - LEAGUE_ADVANCING_RANK;
        foreach (var (index, entry) in board._Players.Index())
        {
            if (index == 0) ShowSeparator(LeagueRowScript.Top, LeaderboardMove.Up, board._League + 1);
            if (index == LEAGUE_ADVANCING_RANK) ShowSeparator(LeagueRowScript.Middle, LeaderboardMove.Stay, board._League);
            if (index == firstRelegated) ShowSeparator(LeagueRowScript.Bottom, LeaderboardMove.Down, board._League - 1);

            if (index == _rows.Count) _rows.Add(_LeaderboardBoard.Add(PlayerScoreRowScript.Build(index)).Get<PlayerScoreRowScript>());
            _rows[index].Clear();
            _rows[index].Show(entry);
            _rows[index].Advance(index < LEAGUE_ADVANCING_RANK && board._League != LeaderboardLeague.Diamond);
        }

        Layout.Rebuild(_LeaderboardBoard);
        var player = board._Player;
        ScrollToposition(player._Rank);
        if (isFirstDrawing) _folowingClick.JumpTo(_rows[Math.Clamp(player._PreviousRank, 1, _rows.Count) - 1]);
        _folowingClick.SetObjectToFollow(_rows[board._Players.IndexOf(player)], player._Move, _animate);
    }

    private void ShowSeparator(int id, LeaderboardMove move, LeaderboardLeague league)
    {
        if (!_separators.TryGetValue(id, out var separator))
        {
            _separators[id] = separator = _LeaderboardBoard.Add(LeagueRowScript.Build(id)).Get<LeagueRowScript>();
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
