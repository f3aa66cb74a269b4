/*
 * Builds the object tree of the shop screen and fills the component's fields that its tab, stock
 * and scroll code relies on. The shop page and the daily bonus page share the same area below the
 * tabs. The bonus page starts folded to zero height, and SelectTab folds one page and unfolds the
 * other, calling MarkActiveTab between the two.
 */
using Parlour.Progression.Daily;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Boosts;

namespace Parlour.App.Shop;

public sealed partial class ShopScreenView
{
    /// <summary>
    /// The tabs end at 260 + 56 = 316, which leaves 16 above the pages.
    /// </summary>
    private const float PagesTop = 332;
    private const float LegendRow = 68;

    private static readonly ButtonStyle OpenTab = new(Palette.Circle);

    public static SceneObject Build()
    {
        // Created before the tree, because the button callbacks capture it and the As calls write
        // into its fields.
        var shop = new ShopScreenView();
        var screen = new SceneObject("Shop", Place.Fill())
        {
            shop,
            Ui.Card("Stock", Place.TopBand(92, 152, Ui.Margin)).With(
                Ui.Text("Title", Place.TopBand(10, 28), Ui.Term("Shop_Stock"), TextStyle.Note),
                BoostPanelScript.Build(Place.Fill(0, 40, 0, 4), captions: false).As(out shop._BoostPanel),
                new SceneObject("NoBoosts", Place.Fill(32, 44, 32, 20))
                {
                    Ui.Image("Lock", Place.Left(0, 0, 64, 64), "kit/padlock"),
                    Ui.Text("Text", Place.Fill(84, 0, 0, 0), Ui.Term("Shop_NoBoosts"), TextStyle.Body.Left),
                }.As(out shop._noBoosts)),
            Ui.Button("ShopTab", Place.TopLeft(Ui.Margin, 260, 240, 56), Ui.Term("Shop_Title"),
                () => shop.SelectTab(ShopTab.Shop), icon: "shop")
                .As(out shop._ShopButton),
            Ui.Button("DailyBonusTab", Place.TopRight(Ui.Margin, 260, 240, 56), Ui.Term("Shop_DailyBonus"),
                shop.OpenDailyBonus, icon: "gift")
                .As(out shop._DailybonusButton),
            Ui.Scroll("Offers", Place.Fill(0, PagesTop - 8, 0, 0).Pivoted(0.5f, 1), 12, new Borders(Ui.Margin, 8, Ui.Margin,
                Ui.Margin), shop.Rows())
                .As(out shop._Scroller).As(out shop._ShopPanel),
            DailyBonusPanelScript.Build(Place.Top(0, PagesTop, 492, 560).Pivoted(0.5f, 1)).As(out shop._DailyBonusPanel)
                .Set(panel => panel.Scale = new(1, 0)),
        };
        // The active tab is still the default, Shop, and SelectTab returns early for the tab that
        // is already active, so opening on the shop would otherwise leave the buttons unmarked.
        shop.MarkActiveTab();
        return screen;
    }

    /// <summary>
    /// The picture's file name is the enum member's name in lower case, so renaming a member means
    /// renaming its picture.
    /// </summary>
    private static string IconOf(BoostType boost) => $"kit/boosts/{boost.ToString().ToLowerInvariant()}";

    private static SceneObject Heading(string term) => Ui.Text("Heading", Place.Sized(0, 28), Ui.Term(term), TextStyle.Control.Left);

    /// <summary>
    /// The enum's number picks the slot: value 2 starts at 8 + 2 × 68 = 144. The card in Rows is 16
    /// + 3 × 68 = 220 high, which fits values 0 to 2, so a further boost needs a taller card.
    /// </summary>
    private static SceneObject Legend(BoostType boost) => new($"{boost}", Place.TopBand(8 + (int)boost * LegendRow, LegendRow))
    {
        Ui.Image("Icon", Place.Left(20, 0, 52, 52), IconOf(boost)),
        Ui.Text("Name", Place.Fill(88, 8, 16, 34), Ui.Term($"Shop_{boost}"), TextStyle.Control.Left),
        Ui.Text("Note", Place.Fill(88, 34, 16, 10), Ui.Term($"Shop_{boost}Note"), TextStyle.Note.Left),
    };

    /// <summary>
    /// Zip pairs ids with sizes by position and stops at the shorter list: the first id is labelled
    /// 5, the second 10, and a third would get no row.
    /// </summary>
    private static IEnumerable<SceneObject> Packs(BoostType boost) => BoostButtonScript.GetProducts(boost).Zip([5, 10], (id, size) =>
        ShopItemScript.Build(id, IconOf(boost), $"{size} × {Localisation.Get($"Shop_{boost}")}",
            Localisation.Get($"Shop_{boost}Note")));

    /// <summary>
    /// The order matters, because ReorderItems moves the daily bonus card by sibling index: 2 is
    /// its place here, and 4 puts it after the packs.
    /// </summary>
    private SceneObject[] Rows() =>
    [
        Heading("Shop_Legend"),
        Ui.Card("Legend", Place.Sized(0, 16 + 3 * LegendRow)).With([.. Enum.GetValues<BoostType>().Select(Legend)]),
        Ui.Card(DailyBonusRow, Place.Sized(0, 96)).Clickable(OpenDailyBonus).With(
            Ui.Image("Gift", Place.Left(14, 0, 64, 64), "kit/gift"),
            Ui.Text("Name", Place.Fill(88, 20, 130, 48), Ui.Term("Shop_DailyBonus"), TextStyle.Control.Left),
            Ui.Text("Note", Place.Fill(88, 48, 130, 22), Ui.Term("Shop_DailyBonusNote"), TextStyle.Note.Left),
            Ui.Button("Open", Place.Right(18, 0, 104, 52), Ui.Term("Shop_Open"), OpenDailyBonus, ButtonStyle.Go)),
        Heading("Shop_Packs"),
        new("Packs")
        {
            new ColumnLayout(12) { Stretch = true, FitContent = true },
            ShopItemScript.UnavailableNotice(Ui.Term("Shop_StoreUnavailableNote")),
            Enum.GetValues<BoostType>().SelectMany(Packs),
        },
    ];

    private void OpenDailyBonus() => SelectTab(ShopTab.DailyBonus);

    /// <summary>The open page's button is lit and takes no clicks.</summary>
    private void MarkActiveTab()
    {
        // SelectTab sets m_ActiveTab before its sequence gets here, so the comparison already sees
        // the new tab.
        foreach (var (button, tab) in new[] { (_ShopButton, ShopTab.Shop), (_DailybonusButton, ShopTab.DailyBonus) })
        {
            button.Owner.Interactable = tab != m_ActiveTab;
            button.Owner.Get<ButtonSkin>().Style = tab == m_ActiveTab ? OpenTab : ButtonStyle.Plain;
        }
    }
}
