using Parlour.Games.Sudoku;

namespace Parlour.Progression.Rewards;

/// <summary>Sudoku hints; they are stored at once.</summary>
public sealed class SudokuHelpBoost(int value) : IRewardBoost
{
    public int Value { get; set; } = value;

    public void Claim() => GameManager.Hints += Value;
}
