/*
 * Builds the star shop and runs its video offer and message popup. BuildScene asks the purchaser
 * and the ad service once whether they are ready, and that answer fixes which buttons work and
 * which notices show until the scene is built again. Star packs are bought through ShopButton,
 * while the Watch button comes back to WatchVideoClick. Messages appear in a card that is opened
 * and folded by scaling its height.
 */
namespace Parlour.Games.BlockTower.Menus;

/// <summary>The star shop: packs from the store, and stars for watching a video.</summary>
public sealed class ShopScript : Component
{
    private SceneObject _InfoPopup = null!;
    private Label _InfoPopupText = null!;

    public static SceneObject BuildScene()
    {
        var shop = new ShopScript();
        var storeIsOpen = GameContext.Get<IPurchaser>().IsInitialized();
        var canWatch = GameContext.Get<IAdsService>().IsRewardedVideoReady();
        return TowerUi.MenuScene(new("Screen")
        {
            shop,
            ButtonClick.Header("Tower/StarShop", out var wallet).With(new UpdateStarsInHeader(wallet)),
            Ui.Column("Offers", Place.Fill(Ui.Margin, 96, Ui.Margin, 160)).With(
            [
                ShopButton.Build(ShopConstants.StarsProduct50, heap: 1, storeIsOpen),
                ShopButton.Build(ShopConstants.StarsProduct250, heap: 3, storeIsOpen),
                ShopButton.Build(ShopConstants.StarsProduct500, heap: 5, storeIsOpen),
                ShopButton.Offer(
                    "Video", heap: 1,
                    Ui.Text("Name", default, Localisation.Get("Tower/VideoOffer", ("COUNT", GameConstants.VIDEOAD_STARS))),
                    Ui.Button("Watch", ShopButton.ButtonPlace, Ui.Term("Tower/Watch"), shop.WatchVideoClick, TowerUi.Accent, "video")
                        .Set(watch => watch.Get<Button>().Interactable = canWatch)),
                Ui.NotInThisVersion(Place.Sized(440, 24)).Set(line => line.Active = !storeIsOpen || !canWatch),
                Ui.Paragraph("Closed", 440, Ui.Term("Tower/StoreClosed"), TextStyle.Note).Set(note => note.Active = !storeIsOpen),
            ]),
            Ui.Card("InfoPopup", Place.BottomBand(48, 88, Ui.Margin), Palette.BlockTower)
                .With(new Button(shop.HideInfo)).As(out shop._InfoPopup)
                .With(Ui.Text("Text", Place.Fill(16), "").As(out shop._InfoPopupText)),
        });
    }

    public void WatchVideoClick()
    {
        Log.Debug("watchvideoad");
        // Asked again because the button's state dates from when the scene was built, and a video
        // may have gone since.
        if (GameContext.Get<IAdsService>().IsRewardedVideoReady())
            TowerUi.ShowVideo();
        else
            ShowInfoPopup(Localisation.Get("Sorry no videos avaliable now"));
    }

    public void ShowInfoPopup(string text)
    {
        _InfoPopupText.Text = text;
        // Stops a message still on show, whose pending fold would otherwise close the new one
        // early.
        _InfoPopup.StopTweens();
        // Opens in 1 second, stays for 4 and folds in 0.6, so a message takes 5.6 seconds if it is
        // not tapped.
        _InfoPopup.Sequence()
            .Add(_InfoPopup.ScaleYTo(1, 1).Eased(Ease.SineOut))
            .Wait(4)
            .Add(_InfoPopup.ScaleYTo(0, 0.6f).Eased(Ease.SineIn));
    }

    public void HideInfo()
    {
        // Ends the opening or the wait, so that the sequence does not work against this fold.
        _InfoPopup.StopTweens();
        _InfoPopup.ScaleYTo(0, 0.6f).Eased(Ease.SineIn);
    }

    /// <summary>
    /// Starts folded to no height, which is the state ShowInfoPopup opens from and HideInfo returns
    /// to.
    /// </summary>
    protected override void OnStart() => _InfoPopup.Scale = new(1, 0);
}
