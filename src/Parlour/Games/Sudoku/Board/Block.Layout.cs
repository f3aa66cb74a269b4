/*
 * Lays out one cell and fills the fields through which the other half of the class draws it. Build
 * must run before UpdateUI, Fill or Flash, as the fields are null until then. The highlight,
 * border, clash mark and notes start hidden and are switched by UpdateUI; the flash layer is
 * switched by Flash alone.
 */
namespace Parlour.Games.Sudoku.Board;

public sealed partial class Block
{
    internal const float Side = 54;
    private const float Radius = 7;

    internal Box bg = null!, upperBg = null!;
    internal Picture Hilight = null!;
    internal DynamicMaterial BorderDynamic = null!;
    internal Label lbl = null!;
    internal Label[] hintLbl = new Label[Grid.Side];
    internal SceneObject hintParent = null!;
    internal Button btn = null!;

    private Picture _clashMark = null!;

    internal SceneObject Build() => new SceneObject($"{index:00}", Place.Sized(Side, Side))
    {
        this,
        new Box(Color.White, Radius).As(out bg),
        Ui.Image("Highlight", Place.Fill(), "sudoku/art/highlight", Color.White.WithAlpha(0.5f)).As(out Hilight).Hidden(),
        new SceneObject("Flash", Place.Fill()) { new Box(Color.White, Radius).As(out upperBg) }.Hidden(),
        new SceneObject("Border", Place.Fill(-1))
        {
            new Box(Color.Hex("#FFA63D"), Radius + 1) { Stroke = 3 },
            new DynamicMaterial().As(out BorderDynamic),
        }.Hidden(),
        Ui.Text("Digit", Place.Fill(), "", TextStyle.Heading.Sized(32)).As(out lbl),
        new SceneObject("Notes", Place.Fill()) { Enumerable.Range(1, Grid.Side).Select(BuildNote) }.As(out hintParent),
        Ui.Image("Clash", Place.TopRight(3, 3, 14, 14), "warning").As(out _clashMark).Hidden(),
    }.Clickable().WithSound("tick").As(out btn);

    /// <summary>
    /// Digits run from 1 to 9 and slots from 0 to 8: the label of note 5 goes into hintLbl[4],
    /// which UpdateHint pairs with hintNum[4].
    /// </summary>
    private SceneObject BuildNote(int digit) =>
        Ui.Text($"Note{digit}", SudokuUi.NotePlace(digit, Side), $"{digit}", TextStyle.Control.Sized(17))
            .As(out hintLbl[digit - 1]).Hidden();
}
