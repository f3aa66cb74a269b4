namespace Parlour.TicTacToe.AI.Lines;

/// <summary>What a cell holds, seen from the computer's side.</summary>
public enum Figure
{
    empty,
    AI,
    player,

    /// <summary>A blocked cell.</summary>
    inactive,
}
