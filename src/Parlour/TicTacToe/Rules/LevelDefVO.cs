namespace Parlour.TicTacToe.Rules;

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
