namespace Parlour.Progression.Stats;

/// <summary>All results at one difficulty, and what they say about how well it suits the player.</summary>
public sealed class WinRecordCollection : List<WinRecord>
{
    public int _Wins => this.Sum(record => record._Win);

    public int _Loses => this.Sum(record => record._Lose);

    public int _Draws => this.Sum(record => record._Draw);

    /// <summary>A draw costs as much as a win earns, a loss twice that.</summary>
    public int _PlayerScore => 2 * _Wins - 4 * _Loses - 2 * _Draws;

    /// <summary>By how many grades to ease (below 0) or stiffen the opponent; drawn anew on every read.</summary>
    public int _DifficultyShift => _PlayerScore switch
    {
        <= -31 => Draw((0, 0.2), (-1, 0.3), (-2, 0.5)),
        <= -10 => Draw((0, 0.25), (-1, 0.75)),
        <= 19 => 0,
        <= 80 => Draw((0, 0.25), (1, 0.75)),
        _ => Draw((0, 0.1), (1, 0.3), (2, 0.6)),
    };

    private static int Draw(params (int Shift, double Weight)[] outcomes)
    {
        var items = Array.ConvertAll(outcomes, each => new ProbabilityItem<int> { Value = each.Shift, Probability = each.Weight });
        return ProbabilityItemSelector.Select<int>(items).Value;
    }
}
