namespace Parlour.App.Shop;

/// <summary>What a row of a shop list shows. An empty part is hidden.</summary>
public sealed record ShopItem
{
    public string? ProductId { get; init; }

    public string? ProductName { get; init; }

    public string? ProductDescription { get; init; }

    public string? ProductPrice { get; init; }

    public Sprite? ProductIcon { get; init; }

    /// <summary>Starts the purchase.</summary>
    public Action? BuyAction { get; init; }
}
