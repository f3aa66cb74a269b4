using Parlour.Games.HexPuzzle;

namespace Parlour.App.Shop;

/// <summary>Adds a consumable product's amount to the hex puzzle's hints.</summary>
public sealed class AddHintsBuyAction : BuyAction
{
    public override void ProcessPurchase(ShopProduct product)
    {
        if (product is not ConsumableShopProduct hints)
            return;
        HexaPuzzleGameState.AddHint(hints._ConsumableValue);
        Toast.instance?.ShowMessage("Your purchase is successful", 1.5f);
    }
}
