namespace Parlour.TicTacToe.Rules;

/// <summary>The ways in which a board can change while a match runs.</summary>
public enum GameModType
{
    RandomBlockedTiles,
    RemoveFirstMove,
    StartBlockedAndRemoving,
    TurnGridClockwise,
}
