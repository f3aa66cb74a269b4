/*
 * Builds a popup with a single offer of ten hints and, in its place, a notice while the store is
 * not ready. Init decides by the current game whether the offer is shown, and the Done button and
 * Back both close through DoneButtonClick.
 */
namespace Parlour.App.Shop;

/// <summary>A small shop that offers hints while the draw-lines game is the current one.</summary>
public sealed class ShopPopupView : BasePopupScreen
{
    /// <summary>
    /// Wraps the offer's row, which sets its own Active from the store when it starts; switching
    /// the wrapper instead keeps the two conditions from overwriting each other.
    /// </summary>
    private SceneObject _DrawHintsItem = null!;

    public static SceneObject Build()
    {
        var popup = new ShopPopupView();
        var hints =
            ShopItemScript.Build("draw_hints_10", "kit/bulb", Localisation.Format("Shop_Hints", 10),
                Localisation.Get("Shop_LineHintsNote"));
        return new SceneObject("ShopPopup", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 460, 324, Ui.Term("Shop_Title")).With(
                Ui.Column("Offers", Place.TopBand(88, 104, Ui.Margin), align: TextAlign.Center).With(
                    new SceneObject("DrawHints", hints.Place) { hints }.As(out popup._DrawHintsItem),
                    ShopItemScript.UnavailableNotice(Ui.Term("Shop_AllFree"))
                        .Set(notice => notice.Add(new LayoutItem { Ignored = true }))),
                Ui.Button("Done", Place.Bottom(0, 32, 220, 64), Ui.Term("Shop_Done"), popup.DoneButtonClick, ButtonStyle.Go)
            ).As(out popup._Panel),
        };
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        SignalInitComplete.Dispatch();
        // The match is exact and case-sensitive, so renaming the game would hide the offer.
        _DrawHintsItem.Active = GameModel.Instance.CurrentGame._Name == "Draw lines";
    }

    public override void Back()
    {
        Log.Debug("overriden back clicked");
        DoneButtonClick();
    }

    public void DoneButtonClick() => this.Close();
}
