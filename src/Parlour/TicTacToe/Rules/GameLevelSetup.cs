namespace Parlour.TicTacToe.Rules;

/// <summary>The level that the player chose to play.</summary>
public class GameLevelSetup<T> where T : class
{
    public bool _AiPlay;

    /// <summary>The id of the level's mission.</summary>
    public int _Mission;
    public required T _LevelDefinition;
}
