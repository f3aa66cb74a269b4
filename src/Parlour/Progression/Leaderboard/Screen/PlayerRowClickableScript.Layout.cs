/*
 * Builds the floating copy of the player's row from the ordinary row's panel, with a highlight and
 * a cup added.
 */
namespace Parlour.Progression.Leaderboard.Screen;

public sealed partial class PlayerRowClickableScript
{
    public static SceneObject Build()
    {
        // Set before BuildPanel, which picks the rank style by it.
        var row = new PlayerRowClickableScript { _Id = -1 };
        var panel = row.BuildPanel(nameRight: 300, highlight: new Box(Palette.Circle.WithAlpha(0.5f), 14));
        panel.Add(Ui.Image("Cup", Place.Left(0, 0, 30, 30), "kit/trophy").As(out row._CupImage));
        return new("Row", Place.Fill()) { row, panel };
    }
}
