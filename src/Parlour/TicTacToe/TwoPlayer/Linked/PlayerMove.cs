namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>A move as the other player sent it. Nothing about it has been checked.</summary>
public sealed record PlayerMove(int _X, int _Y, int _Type);
