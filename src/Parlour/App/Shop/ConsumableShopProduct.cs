namespace Parlour.App.Shop;

/// <summary>A product that adds an amount to a stock.</summary>
public sealed class ConsumableShopProduct : ShopProduct
{
    public int _ConsumableValue { get; init; }
}
