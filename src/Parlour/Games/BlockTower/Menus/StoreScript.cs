/*
 * Lays out the shape store as a scrolling list with a heading and a grid of cards for each family.
 * The header's wallet label is passed to the cards, which update it after a purchase, and OnStart
 * fills it first.
 */
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Games.BlockTower.Menus;

/// <summary>The shape store: every skin in every family, dearer towards the end of each.</summary>
public sealed class StoreScript(Label scoreTxt) : Component
{
    public static SceneObject BuildScene()
    {
        var header = ButtonClick.Header("Tower/Shapes", out var wallet);
        var shelves = Shapes.Families.SelectMany(family => Shelf(family, wallet));
        return TowerUi.MenuScene(new("Screen")
        {
            new StoreScript(wallet),
            Ui.Scroll("List", Place.Fill(0, Ui.HeaderHeight, 0, 0), 12, new Borders(Ui.Margin), shelves),
            header,
        });
    }

    protected override void OnStart() => scoreTxt.Text = $"{GameManager.Stars}";

    /// <summary>
    /// Skins 1 and 2 both cost 10, as Max keeps the first from being free; skin 3 costs 20 and skin
    /// 4 costs 30.
    /// </summary>
    private static int PriceOf(int skin) => 10 * Math.Max(1, skin - 1);

    /// <summary>
    /// The fixed height, 4 * 140 + 3 * 12 = 596, holds four rows of four cards, so more than 16
    /// skins would need a taller grid.
    /// </summary>
    private static SceneObject[] Shelf(ShapeFamily family, Label wallet) =>
    [
        Ui.Text("Family", Place.Sized(492, 40), Ui.Term($"Tower/Family_{family.Prefix}"), TextStyle.Heading.Left),
        new(family.Prefix, Place.Sized(492, 4 * 140 + 3 * 12))
        {
            new GridLayout { CellSize = new(114, 140), Spacing = new(12), Columns = 4 },
            Enumerable.Range(1, Shapes.Skins).Select(skin => PolyStoreScript.Build(family.Prefix + skin, PriceOf(skin), wallet)),
        },
    ];
}
