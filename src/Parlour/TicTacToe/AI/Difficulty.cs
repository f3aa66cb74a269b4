namespace Parlour.TicTacToe.AI;

/// <summary>The strength of a computer opponent. The first eight are graded; saves are keyed by these names.</summary>
public enum Difficulty
{
    UltraEasy,
    Easy,
    EasyMedium,
    Medium,
    MediumHard,
    Hard,
    HardCore,
    Nightmare,

    /// <summary>The scripted opponent of the first level.</summary>
    Tutorial,

    /// <summary>Selects no opponent.</summary>
    MinMaxAI,
}
