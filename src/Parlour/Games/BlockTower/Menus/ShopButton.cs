namespace Parlour.Games.BlockTower.Menus;

/// <summary>A pack of stars. The store's purchase action, not the button, fills the wallet.</summary>
public sealed class ShopButton(ConsumableShopProduct _Product) : Component
{
    internal static readonly Place ButtonPlace = Place.Right(20, 0, 150, 60);

    private Label _ProductName = null!, _ProductPrice = null!;

    public static SceneObject Build(ConsumableShopProduct product, int heap, bool canBuy)
    {
        var pack = new ShopButton(product);
        var buy = Ui.Button("Buy", ButtonPlace, "", pack.BuyAction, ButtonStyle.Reward).Spending().As(out pack._ProductPrice);
        var name = Ui.Text("Name", default, "").As(out pack._ProductName);
        return Offer(product._ProductId, heap, name, canBuy ? buy : buy.Disabled()).With(pack);
    }

    public void BuyAction() => GameContext.Get<IPurchaser>().BuyProduct(_Product);

    /// <summary>A card with a heap of so many stars, a caption and a button.</summary>
    internal static SceneObject Offer(string name, int heap, SceneObject caption, SceneObject button)
    {
        (caption.Place, caption.Get<Label>().Align) = (Place.Fill(144, 16, 180, 16), TextAlign.Left);
        var stars = Enumerable.Range(0, heap).Select(index => (index + 1) / 2 * (index % 2 * 2 - 1)).Reverse().Select(HeapStar);
        return Ui.Card(name, Place.Sized(492, 124)).With(new SceneObject("Heap", Place.Left(12, 0, 124, 100)) { stars }, caption, button);
    }

    protected override void OnStart() => (_ProductName.Text, _ProductPrice.Text) = (_Product._ProductName, _Product._ProductPrice);

    /// <summary>A star so many places to the right of the heap's middle: the further out, the smaller and more tilted.</summary>
    private static SceneObject HeapStar(int side) =>
        Ui.Image("Star", Place.Center(19 * side, 4 - 7 * Math.Abs(side), 64 - 13 * Math.Abs(side), 64), "kit/star")
            .Set(star => star.Rotation = -12 * side);
}
