/*
 * Builds an empty table whose header sits in the same panel that later receives the rows, so one
 * column layout stacks them.
 */
namespace Parlour.Progression.Profile;

public sealed partial class BoardScript
{
    public static SceneObject Build()
    {
        var table = new BoardScript();
        // Only the board label is kept, as SetTable writes the size there; the other three
        // captions are set once.
        var header = BoardRow.Cells("Header", TextStyle.Small, out table._BoardLabel, out var wins, out var time, out var turns);
        (table._BoardLabel.FontSize, table._BoardLabel.Weight, table._BoardLabel.Color) = (22, FontWeight.ExtraBold, Palette.Circle);
        (wins.Text, time.Text, turns.Text) =
            (Localisation.Get("Profile_Wins"), Localisation.Get("Profile_Time"), Localisation.Get("Profile_Turns"));
        var column = new ColumnLayout { Stretch = true, FitContent = true, Padding = new(16, 4, 16, 4) };
        return Ui.Well("Table", default).With(table, column).With(header).As(out table._BoardPanel);
    }
}
