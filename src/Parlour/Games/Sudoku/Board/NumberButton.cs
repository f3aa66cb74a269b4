namespace Parlour.Games.Sudoku.Board;

/// <summary>
/// One digit key. The strip's <see cref="NumberDragHandler"/> presses it; were it a control too, a click would enter the digit
/// and clear it again.
/// </summary>
public sealed class NumberButton : Component
{
    internal Label _NumText = null!;

    private SceneObject _face = null!;

    public int _numberToSet { get; init; } = -1;

    public void SetNumber()
    {
        _face.StopTweens();
        _face.PopIn(0.25f, from: 0.82f);
        SudokuManager.intance.SetNumber(_numberToSet);
    }

    internal SceneObject Build(Place place) =>
        new($"Key{_numberToSet}", place) { this, SudokuUi.Key(Place.Fill(), _numberToSet).As(out _face).As(out _NumText) };
}
