namespace Parlour.Games.Sudoku.Board;

/// <summary>One step that can be undone: the cell that the player acted on, then any others that changed with it.</summary>
public sealed class State
{
    public List<BlockState> blockStates { get; } = [];

    public void AddBlockState(int index, int value, bool[] hintValue, bool editable) =>
        blockStates.Add(new(index, value, [.. hintValue], editable));
}

/// <summary>A cell as it was before a move.</summary>
public sealed record BlockState(int index, int value, bool[] hintValue, bool editable);
