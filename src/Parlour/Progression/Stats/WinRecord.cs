namespace Parlour.Progression.Stats;

/// <summary>The results on one kind of board at one difficulty. The fields are its stored form.</summary>
public sealed class WinRecord
{
    /// <summary>Rows, then columns.</summary>
    public Vector2 _Board;

    public int _SymblsToWin;
    public int _Win;
    public int _Lose;
    public int _Draw;
}
