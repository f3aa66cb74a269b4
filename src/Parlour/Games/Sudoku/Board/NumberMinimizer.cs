/*
 * Follows OnPencilMode only while enabled, and sets the scale outright instead of multiplying it,
 * so hearing the same mode twice changes nothing.
 */
namespace Parlour.Games.Sudoku.Board;

/// <summary>Shrinks the digit keys while they write notes.</summary>
public sealed class NumberMinimizer : Component
{
    public List<SceneObject> ThingsToMinimize { get; init; } = [];
    public float _scaleAmmount { get; init; } = 0.5f;

    public void MinimizeNumber(bool pencilOn) => ThingsToMinimize.ForEach(key => key.Scale = new(pencilOn ? _scaleAmmount : 1));

    protected override void OnEnable() => SudokuManager.intance.OnPencilMode.AddListener(MinimizeNumber);

    protected override void OnDisable() => SudokuManager.intance.OnPencilMode.RemoveListener(MinimizeNumber);
}
