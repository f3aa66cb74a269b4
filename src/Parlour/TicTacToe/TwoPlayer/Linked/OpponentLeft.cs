namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>Tells the two-player menu that it was reached because the other side of a linked match went away.</summary>
public sealed record OpponentLeft;
