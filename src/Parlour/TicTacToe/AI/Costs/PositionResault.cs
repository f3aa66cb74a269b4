namespace Parlour.TicTacToe.AI.Costs;

/// <summary>A move with its score.</summary>
public sealed record PositionResault(Position _Position, float _Value);
