/*
 * Builds the promotion popup with its three alternative showcases, a text, an unavailable button
 * and a notice. As stores each showcase in a field of the component, which is how Init can later
 * leave one of them active. The close control calls the static CloseClick, so the banner is
 * handled there.
 */
namespace Parlour.App.Prompts;

public sealed partial class CrossPromoPopupView
{
    /// <summary>
    /// One band shared by all three showcases: they lie on top of each other, so no more than one
    /// should be active at a time.
    /// </summary>
    private static readonly Place Showcase = Place.TopBand(84, 200);

    public static SceneObject Build()
    {
        var popup = new CrossPromoPopupView();
        return new SceneObject("CrossPromo", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 440, 480, Ui.Term("CrossPromo_Title"), CloseClick).With(
                new SceneObject("Type1", Showcase)
                {
                    Ui.Image("Rays", Place.Sized(240, 240), "kit/rays", Palette.Reward.WithAlpha(0.6f)),
                    Ui.Image("Game", Place.Sized(132, 132), "kit/games/draw-lines"),
                }.As(out popup._Type1),
                new SceneObject("Type2", Showcase) { Icons(0, 112, "bubbles", "hex-puzzle", "draw-lines") }.As(out popup._Type2),
                new SceneObject("Type3", Showcase)
                {
                    Icons(48, 84, "block-tower", "hex-puzzle", "bubbles"),
                    Icons(-48, 84, "draw-lines", "sudoku", "difference"),
                }.As(out popup._Type3),
                Ui.Text("Text", Place.TopBand(290, 64, 36), Ui.Term("CrossPromo_Text")),
                // There is no catalogue of other applications to open, and the button says so.
                Ui.Button("MoreGames", Place.BottomBand(56, 68, 40), Ui.Term("CrossPromo_More"), style: ButtonStyle.Go).Unavailable(),
                Ui.NotInThisVersion(Place.BottomBand(22, 22, 40))
            ).As(out popup._Panel),
        };
    }

    /// <summary>
    /// Each name serves twice, as the object's name and as the end of its picture path: "sudoku"
    /// loads "kit/games/sudoku". The row is 400 wide, so three pictures of 112 take 336 of it
    /// before the gaps.
    /// </summary>
    private static SceneObject Icons(float y, float side, params string[] games) =>
        Ui.Row("Games", Place.Center(0, y, 400, side), 12)
            .With([.. games.Select(game => Ui.Image(game, Place.Sized(side, side), "kit/games/" + game))]);
}
