namespace Parlour.TicTacToe.Rules;

/// <summary>The level that the player chose to play.</summary>
public class GameLevelSetup<T> where T : class
{
    public bool _AiPlay;

    /// <summary>The id of the level's mission.</summary>
    public int _Mission;
    public required T _LevelDefinition;
}

/// <summary>The chosen campaign level.</summary>
public sealed class TicTacToeGameLevelSetup : GameLevelSetup<LevelDefVO>
{
    /// <summary>Where the level's marker lies on the mission map, when it was chosen there.</summary>
    public Vector2? _Position;
}
