/*
 * Builds the home screen's emblem as one tree of objects with its own animator. Build makes the
 * nine places first, because the same objects go into the tray and into the entrance's tweens.
 * Tile decides by character and position whether a place is a gap, a plain tile or the lit one.
 */
using Parlour.Games.Sudoku.Themes;

namespace Parlour.Games.Sudoku.Menus;

/// <summary>The main menu's picture: a box of tiles that pop in one by one, and a pencil.</summary>
internal static class Emblem
{
    /// <summary>The state of its animator that plays the entrance.</summary>
    public const string Entrance = "Entrance";

    private const float TileSide = 82;

    public static SceneObject Build(Place place)
    {
        // Nine characters fill nine places, so the blanks at odd indexes leave digits on the
        // corners and in the middle. ToArray matters: a lazy sequence would build a second set for
        // the tweens, and the tiles in the tray would stay still.
        var tiles = "5 3 7 9 1".Select(Tile).ToArray();
        return new("Emblem", place)
        {
            SudokuUi.Glow(Place.Fill(-130), 0.5f),
            Ui.Card("Tray", Place.Sized(288, 288), radius: 34).Themed(ThemeRole.Ground).Turned(7).With(
                SudokuUi.Outline("Edge", Place.Fill(), 34, ThemeRole.LightOutline),
                SudokuUi.Nine("Tiles", Place.Fill(), TileSide, gap: 6).With(tiles)),
            Ui.Image("Pencil", Place.Center(160, 52, 170, 170), "sudoku/art/pencil").Themed(ThemeRole.Accent).As(out var pencil),
            Sparkle(-186, 104, 40),
            Sparkle(-206, 52, 20),
            Sparkle(186, -112, 30),
            new Animator().State("Idle").State(Entrance, 1, () => Tween.Together(
            [
                .. tiles.Select((tile, index) => tile.PopIn(0.4f).After(0.04f * index)),
                pencil.RotateTo(0, 0.9f).From(-24).Eased(Ease.BackOut),
            ])),
        };
    }

    private static SceneObject Tile(char digit, int index)
    {
        if (digit == ' ')
            return SudokuUi.Well("Gap", default, radius: 18);
        // Index 4 is the middle of the nine, here the 7.
        var isLit = index == 4;
        var tile = new SceneObject("Tile")
        {
            new Picture(Plates.Button(isLit ? Palette.Sudoku : Color.Hex("#F3EEE6"), TileSide, 18)),
            Ui.Text("Digit", Place.Fill(0, 0, 0, Plates.Lip), $"{digit}", TextStyle.Title.Sized(52).In(Palette.DarkInk)),
        };
        return isLit ? tile.Themed(ThemeRole.Accent) : tile;
    }

    private static SceneObject Sparkle(float x, float y, float side) =>
        Ui.Image("Sparkle", Place.Center(x, y, side, side), "kit/sparkle").Themed(ThemeRole.Light);
}
