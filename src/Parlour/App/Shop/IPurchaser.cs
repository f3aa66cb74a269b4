using Parlour.Progression.Rewards;

namespace Parlour.App.Shop;

/// <summary>The store that sells consumable products. Whatever offers one is hidden while the store is not initialised.</summary>
public interface IPurchaser : IService
{
    /// <summary>Dispatched on the main thread when a consumable purchase has been granted.</summary>
    Signal<Reward> BuyConsumableCallback { get; }

    void InitializePurchasing();

    bool IsInitialized();

    void BuyProductID(string productId);

    void BuyProduct(ShopProduct product);
}
