/*
 * Builds one row for each of three hint packs and passes a purchase on to the application's store.
 * Build fetches the store once and hands it to each row, whose Buy closure keeps its own pack and
 * index. Rows are made in pack order, so entry 1 of numHintTexts and of priceTexts belongs to
 * HintsProduct50.
 */
namespace Parlour.Games.HexPuzzle.Play;

/// <summary>Lists the hint packs. The application's store sells and grants them.</summary>
public sealed class ShopDialog() : ReportedDialog(AnalyticsNames.HexPuzzleShopScreen)
{
    public List<Label> numHintTexts { get; } = [];

    public List<Label> priceTexts { get; } = [];

    public static SceneObject Build()
    {
        var dialog = new ShopDialog();
        var store = GameContext.Get<IPurchaser>();
        ShopProduct[] packs = [ShopConstants.HintsProduct10, ShopConstants.HintsProduct50, ShopConstants.HintsProduct100];
        var notePlace = Place.TopBand(70, 28, Ui.Margin);
        return dialog.Frame("ShopDialog", Ui.Popup("Panel", 440, 436, Ui.Term("Hex_Shop"), dialog.OnCloseClick).With(
            store.IsInitialized() ? Ui.Text("Note", notePlace, Ui.Term("Hex_ShopNote"), TextStyle.Note) : Ui.NotInThisVersion(notePlace),
            Ui.Column("Packs", Place.Fill(28, 116, 28, 28), 12)
                .With([.. packs.Select((pack, index) => dialog.Row(pack, index, store))])));
    }

    /// <summary>Told of the pack that was chosen. It grants nothing: the store does, once the pack is paid for.</summary>
    public void OnBuyProduct(int index) { }

    private SceneObject Row(ShopProduct pack, int index, IPurchaser store)
    {
        var row = Ui.Well(pack._ProductId, Place.Sized(384, 88)).With(
            Ui.Image("Icon", Place.Left(14, 0, 56, 56), "kit/bulb"),
            Ui.Text("Amount", Place.Fill(82, 0, 140, 0), pack._ProductName, TextStyle.Heading.Left).As(out Label amount),
            Ui.Button("Buy", Place.Right(14, 0, 116, 56), pack._ProductPrice, Buy, ButtonStyle.Reward)
                .As(out Label price).As(out Button buy));
        // Read once, while the row is built, like the choice of note in Build; both follow the
        // state of the store at that moment.
        buy.Interactable = store.IsInitialized();
        numHintTexts.Add(amount);
        priceTexts.Add(price);
        return row;

        // The index is the position in Build's packs array, so the order there decides what
        // OnBuyProduct is told.
        void Buy()
        {
            OnBuyProduct(index);
            store.BuyProduct(pack);
        }
    }
}
