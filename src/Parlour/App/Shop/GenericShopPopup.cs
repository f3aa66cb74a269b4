namespace Parlour.App.Shop;

/// <summary>A popup that lists products. Its one parameter is a sequence of <see cref="ShopItem"/>.</summary>
public sealed class GenericShopPopup : BasePopupScreen
{
    public const string Path = "Popup/GenericShopPopup";

    private Label _Caption = null!;
    private Label _Description = null!;
    private SceneObject _ItemsPanel = null!;

    public static SceneObject Build()
    {
        var popup = new GenericShopPopup();
        var list = Ui.Scroll("Items", Place.Fill(0, 116, 0, 24), 12, new Borders(Ui.Margin, 0, Ui.Margin, 0));
        popup._ItemsPanel = list.Child("Content");
        return new SceneObject("GenericShop", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 460, 420, onClose: popup.Back).With(
                Ui.Text("Caption", Place.TopBand(24, 44, 64), "", TextStyle.Title.Sized(30)).As(out popup._Caption),
                Ui.Text("Description", Place.TopBand(72, 32, Ui.Margin), "", TextStyle.Note).As(out popup._Description),
                list
            ).As(out popup._Panel),
        };
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        SetCaption(null).SetDescription(null);
        _ItemsPanel.DestroyChildren();
        if (initParams is [IEnumerable<ShopItem> items, ..])
            SetItems(items);
    }

    public void SetItems(IEnumerable<ShopItem> items)
    {
        foreach (var item in items)
            _ItemsPanel.Add(GenericShopItem.Build()).Get<GenericShopItem>().Init(item);
    }

    public GenericShopPopup SetCaption(string? text)
    {
        GenericShopItem.ShowOrHide(_Caption, text);
        return this;
    }

    public GenericShopPopup SetDescription(string? text)
    {
        GenericShopItem.ShowOrHide(_Description, text);
        return this;
    }
}
