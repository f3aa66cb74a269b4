/*
 * Builds the row of theme switches, each a small sample board drawn in its own theme's colours.
 * BuildSwitches makes one per entry of themes and adds its toggle to themeToggles, so a theme, its
 * toggle and its name share one index, by which the choice is later saved and looked up.
 */
namespace Parlour.Games.Sudoku.Themes;

public sealed partial class ThemeManager
{
    private static readonly string[] Names = ["Ember", "Blossom", "Lagoon"];

    /// <summary>The three switches in a row of 420 by 150, each with a sample of its board.</summary>
    internal SceneObject BuildSwitches(Place place)
    {
        var group = new ToggleGroup();
        return new("Themes", place) { group, themes.Select((theme, index) => BuildSwitch(theme, index, group)) };
    }

    private SceneObject BuildSwitch(Theme theme, int index, ToggleGroup group)
    {
        var toggle = new Toggle { Group = group };
        themeToggles.Add(toggle);
        var chosen = new SceneObject("Chosen", Place.Fill(-7))
        {
            new Box(Palette.Ink, 23) { Stroke = 3 },
            new SceneObject("Mark", Place.TopRight(-6, -6, 30, 30))
            {
                new Box(Palette.Ink, 15),
                Ui.Icon("Icon", Place.Sized(18, 18), "check", Palette.DarkInk),
            },
        }.Hidden();
        toggle.Shown.AddListener(on => chosen.Active = on);

        // Steps of 144 put the three swatches at -144, 0 and 144; being 112 wide, they span 400 of
        // the row's 420.
        var swatch = new SceneObject(Names[index], Place.Top((index - 1) * 144, 0, 112, 112))
        {
            new Box(Color.White, 16),
            BuildSample(theme),
            chosen,
            Ui.Text("Name", Place.BottomBand(-38, 26), Ui.Term($"Sudoku_Theme{Names[index]}"), TextStyle.Note.In(Palette.Ink)),
        };
        return swatch.With(new ControlFeedback(swatch) { Sound = "select" }, toggle);
    }

    private static SceneObject BuildSample(Theme theme)
    {
        var sample = SudokuUi.Nine("Sample", Place.Fill(), cell: 31, gap: 2);
        // The string is read by character, spaces included, which gives nine cells: digits at even
        // indexes, blanks at odd ones. Index 4, the 7, is shown as selected, and it and the 3 at
        // index 2 take the ink of entered digits.
        foreach (var (index, digit) in "5 3 7 9 1".Index())
        {
            var ground = index == 4 ? theme.boxSelectedColor : index % 2 == 1 ? theme.boxHighlight : theme.boxNormalColor;
            var ink = index is 4 or 2 ? theme.rightNumColor : theme.defultNumColor;
            sample.Add(new SceneObject("Cell") { new Box(ground, 8), TextStyle.Control.In(ink).Label($"{digit}".Trim()) });
        }

        return sample;
    }
}
