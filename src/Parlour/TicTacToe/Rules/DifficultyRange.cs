using Parlour.TicTacToe.AI;

namespace Parlour.TicTacToe.Rules;

/// <summary>The opponents that a level may field: any between two strengths, or one of a weighted list.</summary>
public sealed class DifficultyRange
{
    public int _BottomIndex;

    /// <summary>Inclusive.</summary>
    public int _TopIndex;
    public bool _UseDefinedProbabilities;
    public List<ProbabilityItem<Difficulty>>? _ProbabilityDiffs;

    /// <summary>A fresh draw on every read.</summary>
    public Difficulty _Difficulty => _UseDefinedProbabilities && _ProbabilityDiffs is { Count: > 0 }
        ? ProbabilityItemSelector.Select(_ProbabilityDiffs.ToArray()).Value
        : (Difficulty)Chance.Between(_BottomIndex, _TopIndex + 1);
}
