namespace Parlour.App.Shop;

/// <summary>A fixed offer of a shop screen. It hides itself when the store is not ready.</summary>
public sealed class ShopItemScript(string productId) : Component
{
    public string ProductId { get; } = productId;

    public bool IsConsumable { get; init; } = true;

    private static IPurchaser Store => GameContext.Get<IPurchaser>();

    public static SceneObject Build(string productId, string icon, string caption, string description)
    {
        var row = GenericShopItem.Build().Named(productId).With(new ShopItemScript(productId));
        row.Get<GenericShopItem>().Init(new ShopItem
        {
            ProductId = productId,
            ProductName = caption,
            ProductDescription = description,
            ProductPrice = Localisation.Get("Shop_Buy"),
            ProductIcon = Sprite.Load(icon),
            BuyAction = () => Store.BuyProductID(productId),
        });
        return row;
    }

    /// <summary>The notice that stands in for the offers while the store is not ready.</summary>
    public static SceneObject UnavailableNotice(Words note) => Ui.Well("StoreUnavailable", Place.Sized(412, 104)).With(
        Ui.Icon("Icon", Place.Left(20, 0, 44, 44), "shop", Palette.Muted),
        Ui.Text("Title", Place.Fill(84, 14, 16, 62), Ui.Term("Shop_StoreUnavailable"), TextStyle.Control.Left),
        Ui.Text("Note", Place.Fill(84, 44, 16, 14), note, TextStyle.Note.Sized(16).Left)
    ).Set(notice => notice.Active = !Store.IsInitialized());

    protected override void OnStart() => Owner.Active = Store.IsInitialized();
}
