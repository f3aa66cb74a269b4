/*
 * Keeps one fixed catalogue of hint and star packs, built when the class is first used. Hints and
 * Stars choose the icon and the granting action and hand them to Pack, which makes the product.
 * The named properties and Products all read the same dictionary, so callers share the same
 * instances.
 */
namespace Parlour.App.Shop;

/// <summary>The hint and star packs that the games offer.</summary>
public static class ShopConstants
{
    private const string Folder = "Shop/ShopProducts/";

    /// <summary>
    /// The texts are looked up while this field is initialised, so the packs keep the wording of
    /// that moment.
    /// </summary>
    private static readonly Dictionary<string, ConsumableShopProduct> ByPath = new()
    {
        [Folder + "10HintsProduct"] = Hints(10, "$0.99"),
        [Folder + "50HintsProduct"] = Hints(50, "$2.99"),
        [Folder + "100HintsProduct"] = Hints(100, "$4.99"),
        [Folder + "50StarsProduct"] = Stars(50, "$0.99"),
        [Folder + "250StarsProduct"] = Stars(250, "$2.99"),
        [Folder + "500StarsProduct"] = Stars(500, "$4.99"),
    };

    /// <summary>
    /// The key must match one in the dictionary exactly, or the indexer throws.
    /// </summary>
    public static ConsumableShopProduct HintsProduct10 => ByPath[Folder + "10HintsProduct"];

    public static ConsumableShopProduct HintsProduct50 => ByPath[Folder + "50HintsProduct"];

    public static ConsumableShopProduct HintsProduct100 => ByPath[Folder + "100HintsProduct"];

    public static ConsumableShopProduct StarsProduct50 => ByPath[Folder + "50StarsProduct"];

    public static ConsumableShopProduct StarsProduct250 => ByPath[Folder + "250StarsProduct"];

    public static ConsumableShopProduct StarsProduct500 => ByPath[Folder + "500StarsProduct"];

    /// <summary>Every product by its resource path, for a store to register.</summary>
    public static IReadOnlyDictionary<string, ConsumableShopProduct> Products => ByPath;

    private static ConsumableShopProduct Hints(int amount, string price) =>
        Pack("Hints", amount, price, "kit/bulb", new AddHintsBuyAction());

    private static ConsumableShopProduct Stars(int amount, string price) =>
        Pack("Stars", amount, price, "kit/star", new AddStarsBuyAction());

    /// <summary>
    /// The kind gives both the id and the terms: "Hints" with 10 makes the id hints_10 and reads
    /// Shop_Hints and Shop_HintsNote.
    /// </summary>
    private static ConsumableShopProduct Pack(string kind, int amount, string price, string icon, BuyAction grant) => new()
    {
        _ProductId = $"{kind.ToLowerInvariant()}_{amount}",
        _ProductName = Localisation.Format($"Shop_{kind}", amount),
        _ProductDescription = Localisation.Get($"Shop_{kind}Note"),
        _ProductPrice = price,
        _ProductIcon = Sprite.Load(icon),
        _ConsumableValue = amount,
        _BuyAction = grant,
    };
}
