namespace Parlour.Progression.Leaderboard;

/// <summary>One entry of a board: the player or a bot. Entries are equal when their ids and names are.</summary>
public sealed class PlayerScoreVO
{
    public string _Id = "";
    public string _Username = "";
    public int _Score;

    private int m_Rank;

    /// <summary>
    /// The position on the board, from 1. Setting it keeps the old rank as <see cref="_PreviousRank"/>; an entry that had
    /// none gets a random one, so that a new board looks as if it had a past.
    /// </summary>
    public int _Rank
    {
        get => m_Rank;
        set
        {
            _PreviousRank = m_Rank == 0 ? Chance.Between(1, 100) : m_Rank;
            m_Rank = value;
        }
    }

    public int _PreviousRank { get; set; }

    public LeaderboardMove _Move =>
        _PreviousRank < _Rank ? LeaderboardMove.Down : _Rank < _PreviousRank ? LeaderboardMove.Up : LeaderboardMove.Stay;

    public PlayerScoreVO Clone() => (PlayerScoreVO)MemberwiseClone();

    public override bool Equals(object? obj) => obj is PlayerScoreVO other && _Id == other._Id && _Username == other._Username;

    /// <summary>Takes in rank and score, so it changes with them: entries do not belong in hashed collections.</summary>
    public override int GetHashCode() => unchecked((((_Id.GetHashCode() * 397) ^ _Username.GetHashCode()) * 397 ^ _Rank) * 397 ^ _Score);
}
