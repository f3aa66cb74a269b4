namespace Parlour.App.Shop;

/// <summary>The pages of the shop screen.</summary>
public enum ShopTab
{
    Shop,
    DailyBonus,
}
