namespace Parlour.TicTacToe.Match.Board;

/// <summary>A decided board as it was shown, kept so that a lost series can be wound back.</summary>
/// <param name="_Winner">The winning symbol; none for a draw.</param>
public sealed record GridState(int _Winner, Vector2 _WinLineStart, Vector2 _WinLineEnd, List<TileState> _GridState);

/// <summary>One cell of a <see cref="GridState"/>.</summary>
public readonly record struct TileState(int _X, int _Y, int _Type, bool _IsWining);
