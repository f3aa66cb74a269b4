namespace Parlour.TicTacToe.Rules;

/// <summary>The chosen campaign level.</summary>
public sealed class TicTacToeGameLevelSetup : GameLevelSetup<LevelDefVO>
{
    /// <summary>Where the level's marker lies on the mission map, when it was chosen there.</summary>
    public Vector2? _Position;
}
