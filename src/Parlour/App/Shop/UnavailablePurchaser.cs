using Parlour.Progression.Rewards;

namespace Parlour.App.Shop;

/// <summary>The store of a platform that has none: it never becomes ready, and sells nothing.</summary>
public sealed class UnavailablePurchaser : Component, IPurchaser
{
    public Signal<Reward> BuyConsumableCallback { get; } = new();

    public void InitializePurchasing() { }

    public bool IsInitialized() => false;

    public void BuyProductID(string productId) => Log.Warning($"\"{productId}\" cannot be bought: the store is not available.");

    public void BuyProduct(ShopProduct product) => BuyProductID(product._ProductId);
}
