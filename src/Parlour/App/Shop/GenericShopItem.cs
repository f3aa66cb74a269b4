namespace Parlour.App.Shop;

/// <summary>One row of a shop list: an icon, a name, a description and a button with the price.</summary>
public sealed class GenericShopItem : Component
{
    public const float Height = 84;

    private Label _ProductName = null!;
    private Label _ProductDescription = null!;
    private Label _ProductPrice = null!;
    private Picture _ProductIcon = null!;

    private Button _buy = null!;

    public ShopItem? Item { get; private set; }

    /// <summary>False for a row with nothing behind its price: it is greyed rather than left to do nothing.</summary>
    public bool CanBuy => Item?.BuyAction is not null;

    /// <summary>A row as wide as the column that it is put in.</summary>
    public static SceneObject Build()
    {
        var row = new GenericShopItem();
        return Ui.Well("Item", Place.Sized(412, Height)).With(row).With(
            Ui.Image("Icon", Place.Left(12, 0, 56, 56), "kit/gift").As(out row._ProductIcon),
            Ui.Text("Name", Place.Fill(80, 12, 120, 42), "", TextStyle.Control.Left).As(out row._ProductName),
            Ui.Text("Description", Place.Fill(80, 42, 120, 16), "", TextStyle.Note.Sized(16).Left).As(out row._ProductDescription),
            Ui.Button("Buy", Place.Right(12, 0, 100, 52), "", () => row.Item?.BuyAction?.Invoke(), ButtonStyle.Reward).Spending()
                .As(out row._ProductPrice).As(out row._buy));
    }

    public void Init(ShopItem item)
    {
        Item = item;
        ShowOrHide(_ProductName, item.ProductName);
        ShowOrHide(_ProductDescription, item.ProductDescription);
        ShowOrHide(_ProductPrice, item.ProductPrice);
        (_ProductIcon.Sprite, _ProductIcon.Owner.Active) = (item.ProductIcon, item.ProductIcon is not null);
        _buy.Interactable = CanBuy;
    }

    internal static void ShowOrHide(Label label, string? text) =>
        (label.Text, label.Owner.Active) = (text ?? "", !string.IsNullOrEmpty(text));
}
