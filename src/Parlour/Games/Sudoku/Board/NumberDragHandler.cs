namespace Parlour.Games.Sudoku.Board;

/// <summary>
/// The strip of digit keys, whose pivot must be its lower left corner. Each key is pressed once as the pointer comes onto it.
/// </summary>
public sealed class NumberDragHandler(IReadOnlyList<NumberButton> keys) : Control, IDragHandler
{
    private const int None = -1;

    public SceneObject rt => Owner;
    public int currentNumber { get; private set; } = None;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var at = pointer.In(rt) / rt.Size;
        var (column, row) = ((int)MathF.Floor(at.X * keys.Count), (int)MathF.Floor(at.Y));
        if (column < 0 || column >= keys.Count || row != 0 || column + 1 == currentNumber)
            return;
        currentNumber = column + 1;
        keys[column].SetNumber();
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        currentNumber = None;
    }
}
