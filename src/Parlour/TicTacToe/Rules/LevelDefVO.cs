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

/// <summary>A level of the tic-tac-toe campaign.</summary>
public sealed class LevelDefVO : LevelDefBaseVo
{
    public int _WinsRequired;

    /// <summary>In the classic campaign: a draw counts as a win.</summary>
    public bool _DrawWinGame;
    public int _SymbolsToWin;

    /// <summary>From 0 to 1.</summary>
    public float _ChanceToHumanStart;

    /// <summary>Whether the sides take turns to start the level's matches.</summary>
    public bool _RotateChange;
    public string _Caption = "";
}

/// <summary>The root of an XML level database.</summary>
public sealed class LevelDirectory
{
    public List<LevelDefVO> _LevelDefinisions = [];
}
