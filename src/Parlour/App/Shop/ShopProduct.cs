namespace Parlour.App.Shop;

/// <summary>Something that the store sells, with the action that grants it.</summary>
public class ShopProduct
{
    public required string _ProductId { get; init; }

    public string _ProductName { get; init; } = "";

    public string _ProductDescription { get; init; } = "";

    /// <summary>Shown as it stands.</summary>
    public string _ProductPrice { get; init; } = "";

    public Sprite? _ProductIcon { get; init; }

    public required BuyAction _BuyAction { get; init; }

    /// <summary>Where a product would take the store's own name and price; ours keep what they were given.</summary>
    public void FillDetails(IPurchaser purchaser) { }

    /// <summary>Called by the store once the product is paid for.</summary>
    public void Purchased() => _BuyAction.ProcessPurchase(this);
}
