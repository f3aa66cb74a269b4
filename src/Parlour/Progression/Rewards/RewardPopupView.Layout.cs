/*
 * Builds the popup's scene tree and fills the view's label and box fields on the way; the caption
 * is empty until Init is given one.
 */
namespace Parlour.Progression.Rewards;

public sealed partial class RewardPopupView
{
    public static SceneObject Build()
    {
        var view = new RewardPopupView();
        return ProgressionUi.Popup(view, "RewardPopup", Ui.Popup("Panel", 484, 540).With(
            ProgressionUi.Radiance(Place.Center(0, 0, 400, 400), Palette.Reward),
            Ui.Text("Caption", Place.TopBand(24, 80, Ui.Margin), "", TextStyle.Title).As(out view._Caption),
            RewardBoxPanel.Build().As(out view._RewardBox)));
    }
}
