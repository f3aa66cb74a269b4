namespace Parlour.App.Hub;

public sealed partial class GamePicker
{
    private const float DotPitch = 26;

    /// <summary>A picker: an arrow at either side, the dots along the bottom. 320 by 56 suits it, or a band around a game's title.</summary>
    public static SceneObject Build(Place place)
    {
        var picker = new GamePicker();
        return new SceneObject("GamePicker", place)
        {
            picker,
            Ui.RoundButton("Previous", Place.Left(0, 0, 52, 52), "back", picker.PreviousGame).As(out picker._Back),
            new SceneObject("Dots", Place.BottomBand(0, 14)).As(out picker._Selector),
            Ui.RoundButton("Next", Place.Right(0, 0, 52, 52), "forward", picker.NextGame).As(out picker._Forward),
        };
    }

    private static SceneObject Dot(int index) => new("Dot", Place.Center((index - (Games.Count - 1) / 2f) * DotPitch, 0, 14, 14))
    {
        new Picture("kit/disc") { Color = Palette.Muted },
        new DynamicMaterial(),
        new SceneObject("Rim", Place.Fill(-2)) { new Box(Palette.Muted, 9) { Stroke = 1.5f } },
    };
}
