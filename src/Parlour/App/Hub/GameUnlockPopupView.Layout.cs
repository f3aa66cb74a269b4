/*
 * Builds the announcement of a game, with a button that starts it and one that puts it off. The
 * logo and the empty name stand only until Init replaces them for the given id, through the fields
 * that Build fills.
 */
namespace Parlour.App.Hub;

public sealed partial class GameUnlockPopupView
{
    public static SceneObject Build()
    {
        var popup = new GameUnlockPopupView();
        return new SceneObject("GameUnlock", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 440, 540, Ui.Term("GameUnlock_Title")).With(
                Ui.Image("Rays", Place.Top(0, 44, 280, 280), "kit/rays", Palette.Reward.WithAlpha(0.6f)),
                Ui.Image("Icon", Place.Top(0, 114, 140, 140), "kit/logo").As(out popup._Icon),
                Ui.Text("Name", Place.TopBand(288, 40, Ui.Margin), "", TextStyle.Title).As(out popup._name),
                Ui.Button("PlayNow", Place.BottomBand(104, 72, 40), Ui.Term("GameUnlock_Play"), popup.PlayNow, ButtonStyle.Go),
                Ui.Button("Later", Place.BottomBand(32, 56, 40), Ui.Term("Prompt_Later"), popup.Later)
            ).As(out popup._Panel),
        };
    }
}
