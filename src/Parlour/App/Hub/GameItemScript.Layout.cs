/*
 * Builds one row of the game list: a clickable well with the game's icon, its name and a frame
 * with a check mark. Build also fills the button and frame fields that OnStart and OnEnable use.
 */
namespace Parlour.App.Hub;

public sealed partial class GameItemScript
{
    public static SceneObject Build(Place place, GameDefinition game)
    {
        var item = new GameItemScript(game._Id);
        return Ui.Well(game._Name, place).Clickable().As(out item._GameButton).With(item).With(
            new SceneObject("Icon", Place.Left(10, 0, 56, 56)) { new Picture(DynamicSpritesHolder._Instance.GetGameIcon(game._Id)) },
            Ui.Text("Name", Place.Fill(82, 8, 56, 8), game._Name, TextStyle.Control.Sized(22).Left),
            new SceneObject("Selected", Place.Fill())
            {
                new Box(Palette.Go, 16) { Stroke = 2.5f },
                Ui.Icon("Check", Place.Right(18, 0, 28, 28), "check", Palette.Go),
            }.As(out item._SelectedPanel));
    }
}
