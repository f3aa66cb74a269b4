namespace Parlour.Games.Sudoku;

/// <summary>One cell of a puzzle file or of the saved game.</summary>
public sealed class DataBlock
{
    /// <summary>The digit shown; 0 for none.</summary>
    public int num { get; set; }

    public bool canEdit { get; set; } = true;

    /// <summary>The digit of the solution.</summary>
    public int andNum { get; set; } = 1;

    /// <summary>The pencil notes, for the digits 1 to 9.</summary>
    public bool[] hintNum { get; set; } = new bool[Grid.Side];
}
