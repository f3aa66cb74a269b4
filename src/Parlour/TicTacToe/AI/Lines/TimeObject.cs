namespace Parlour.TicTacToe.AI.Lines;

/// <summary>A moment in the opponent's thinking. It records nothing yet, and nothing makes one.</summary>
public sealed class TimeObject;
