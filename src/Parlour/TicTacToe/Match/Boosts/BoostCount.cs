namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>A number of uses of one boost.</summary>
public readonly record struct BoostCount(BoostType Boost, int Count);
