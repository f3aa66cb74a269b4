namespace Parlour.App.Shop;

/// <summary>
/// A popup that lists products. Its one parameter is a sequence of <see cref="ShopItem"/>. It is as high as its rows need, up
/// to a screen's worth, and says so under them when some cannot be bought in this version.
/// </summary>
public sealed class GenericShopPopup : BasePopupScreen
{
    public const string Path = "Popup/GenericShopPopup";

    private const float Top = 116;
    private const float Gap = 12;
    private const float Foot = 24;
    private const float NoticeRoom = 40;
    private const float Tallest = 744;

    private Label _Caption = null!;
    private Label _Description = null!;
    private SceneObject _ItemsPanel = null!;
    private SceneObject _list = null!;
    private SceneObject _unavailable = null!;

    public static SceneObject Build()
    {
        var popup = new GenericShopPopup();
        var list = Ui.Scroll("Items", Place.Fill(0, Top, 0, Foot), Gap, new Borders(Ui.Margin, 0, Ui.Margin, 0)).As(out popup._list);
        popup._ItemsPanel = list.Child("Content");
        return new SceneObject("GenericShop", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 460, 420, onClose: popup.Back).With(
                Ui.Text("Caption", Place.TopBand(24, 44, 64), "", TextStyle.Title.Sized(30)).As(out popup._Caption),
                Ui.Text("Description", Place.TopBand(72, 32, Ui.Margin), "", TextStyle.Note).As(out popup._Description),
                list,
                Ui.NotInThisVersion(Place.BottomBand(20, 24, Ui.Margin)).As(out popup._unavailable)
            ).As(out popup._Panel),
        };
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        SetCaption(null).SetDescription(null);
        _ItemsPanel.DestroyChildren();
        Fit();
        if (initParams is [IEnumerable<ShopItem> items, ..])
            SetItems(items);
    }

    public void SetItems(IEnumerable<ShopItem> items)
    {
        foreach (var item in items)
            _ItemsPanel.Add(GenericShopItem.Build()).Get<GenericShopItem>().Init(item);
        Fit();
    }

    /// <summary>Makes room for every row, and for the notice when a row cannot be bought.</summary>
    private void Fit()
    {
        var rows = _ItemsPanel.Children.Select(row => row.Get<GenericShopItem>()).ToList();
        var unavailable = rows.Exists(row => !row.CanBuy);
        var foot = Foot + (unavailable ? NoticeRoom : 0);
        var height = Top + rows.Count * GenericShopItem.Height + Math.Max(0, rows.Count - 1) * Gap + foot;
        _unavailable.Active = unavailable;
        _list.Place = Place.Fill(0, Top, 0, foot);
        _Panel.Place = Place.Sized(_Panel.Place.ExtraSize.X, Math.Min(height, Tallest));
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
