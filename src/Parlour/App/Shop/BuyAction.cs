namespace Parlour.App.Shop;

/// <summary>Grants what a product stands for.</summary>
public abstract class BuyAction
{
    public abstract void ProcessPurchase(ShopProduct product);
}
