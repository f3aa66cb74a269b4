namespace Parlour.Progression.Leaderboard;

/// <summary>One range of a lookup table, both ends included, with the values that it can give.</summary>
public sealed class LeaderboardScorePerformance(int from, int to, params float[] performances)
{
    public int _RangeFrom = from;
    public int _RangeTo = to;
    public List<float> _Performances = [.. performances];

    public bool IsInRange(int number) => _RangeFrom <= number && number <= _RangeTo;

    /// <summary>One of the range's values, at random.</summary>
    public float GetPerformance() => _Performances[Chance.Between(0, _Performances.Count)];
}
