namespace Parlour.TicTacToe.Rules;

/// <summary>What the levels of any board game have in common.</summary>
public class LevelDefBaseVo
{
    /// <summary>The level's number inside its mission, from 1.</summary>
    public int _LevelId;

    /// <summary>The experience that a won level adds.</summary>
    public int _RewardForWin;

    /// <summary>Null in the built-in campaign, which keeps its ranges in a table of their own.</summary>
    public DifficultyRange? _Difficulty;

    /// <summary>Width and height in cells.</summary>
    public Vector2 _BoardDimension;
}
