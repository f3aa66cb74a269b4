using Parlour.Games.BlockTower;

namespace Parlour.App.Shop;

/// <summary>Adds a consumable product's amount to the block tower's stars.</summary>
public sealed class AddStarsBuyAction : BuyAction
{
    public override void ProcessPurchase(ShopProduct product)
    {
        if (product is not ConsumableShopProduct stars)
            return;
        // Adding the stars also plays the main menu's star animation, when that menu is open.
        GameManager.Instance.addStars(stars._ConsumableValue);
        Log.Info("product bought. Rewarding player...");
    }
}
