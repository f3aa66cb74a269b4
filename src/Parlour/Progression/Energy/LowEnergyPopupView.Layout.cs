/*
 * Lays out the popup from top to bottom: the energy bar, the offers of more energy, then the games
 * that cost none. The view is created first so that buttons can bind its handlers and As can fill
 * the fields that OnStart and OnEnable switch.
 */
namespace Parlour.Progression.Energy;

public sealed partial class LowEnergyPopupView
{
    public static SceneObject Build()
    {
        var view = new LowEnergyPopupView();
        var wide = Place.Sized(380, 60);
        // The pack row (420 to 464) covers the same band as the no-videos note (422 to 442) and
        // the divider at 444. OnStart hides both packs, so showing them means moving something.
        return ProgressionUi.Popup(view, "LowEnergyPopup", Ui.Popup("Panel", 444, 688, Ui.Term("Energy_Title"), view.Back).With(
            ProgressionUi.Radiance(Place.Top(0, 52, 200, 200), Palette.Reward),
            Ui.Image("Energy", Place.Top(0, 92, 120, 120), "kit/energy"),
            Ui.Text("Explanation", Place.TopBand(216, 48, 48), Ui.Term("Energy_Explanation"), TextStyle.Note),
            EnergySystemBar.Build(Place.Top(0, 276, 380, 64), withPlus: false),
            Ui.Button("Video", Place.Top(0, 356, 380, 60), Ui.Term("Energy_Video"), view.WatchVideoClick, icon: "video")
                .As(out view._video),
            Ui.NotInThisVersion(Place.TopBand(422, 20, 32)).As(out view._noVideos),
            Ui.Row("Packs", Place.TopBand(420, 44), 12).With(
                Pack("energy_10", 10).As(out view._10EnergyButton),
                Pack("energy_30", 30).As(out view._30EnergyPopup)),
            Ui.Divider(Place.TopBand(444, 2, 32)),
            Ui.Text("Meanwhile", Place.TopBand(466, 32, 32), Ui.Term("Energy_Meanwhile")),
            Ui.Column("Games", Place.BottomBand(32, 136)).With(
                Ui.Button("CustomGame", wide, Ui.Term("Energy_CustomGame"), view.CustomGameClick, ButtonStyle.Go, "sliders"),
                Ui.Button("Multiplayer", wide, Ui.Term("Energy_Online"), view.MultiplayerClick, icon: "globe"))));

        // The units only label the button; what is granted comes from the store's reward for the
        // product id.
        SceneObject Pack(string productId, int units) =>
            Ui.Button(productId, Place.Sized(184, 44), $"+{units}", () => view.BuyProduct(productId), icon: "kit/energy");
    }
}
