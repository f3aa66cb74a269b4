/*
 * Lays out the level list as pages of gems side by side in a horizontal scroll, with a dot for
 * each page and an arrow at either side. BuildScene creates the controller and hands its Layout to
 * the screen. Layout also fills worldText, the scroll's indicators and its page callback, so it
 * has to run before OnStart sets the caption and the first page.
 */
namespace Parlour.Games.HexPuzzle.Menus;

public sealed partial class SelectLevelController
{
    private const float PageWidth = Viewport.ShortSide;
    private const float PageHeight = 740;
    private const int Columns = 4;

    private Localised worldText = null!;

    public static SceneObject BuildScene()
    {
        var accent = HexUi.AccentOf(HexaPuzzleGameState.chosenWorld);
        return HexUi.Screen(accent, new DialogController(), new SelectLevelController().Layout(accent));
    }

    private static SceneObject Page(int page) => new($"Page{page + 1}", Place.Left(page * PageWidth, 0, PageWidth, PageHeight))
    {
        Enumerable.Range(0, LevelsPerPage).Select(index => ButtonLevel.Build(HoneycombPlace(index % Columns, index / Columns))),
    };

    /// <summary>
    /// Columns are centred on the page: column 0 lies at (0 - 1.5) * 117 = -175.5 and column 3 at
    /// 175.5. Odd columns hang half a row, 66, lower, so column 1 of row 1 starts at 20 + 1.5 * 132
    /// = 218.
    /// </summary>
    private static Place HoneycombPlace(int column, int row) =>
        Place.Top((column - (Columns - 1) / 2f) * 117, 20 + (row + column % 2 / 2f) * 132, 128, 114);

    private SceneObject Layout(Color accent)
    {
        var pages = new SceneObject("Content", Place.Left(0, 0, scroll.screens * PageWidth, PageHeight).Pivoted(0, 0.5f))
        {
            Enumerable.Range(0, scroll.screens).Select(Page),
        };
        var layout = new SceneObject("Levels", Place.Fill())
        {
            this,
            HexUi.Header(Ui.Term("Hex_Levels"), HexPuzzleGame.HomeScene).As(out worldText).With(HexUi.HintStock()),
            Ui.Scroll("Pages", Place.TopBand(92, PageHeight), pages, horizontal: true).With(scroll),
            Arrow("Previous", -150, "back", scroll.PreviousPage).As(out Button previous),
            Ui.Row("Dots", Place.Bottom(0, 56, 160, 24), 12).With([.. Enumerable.Range(0, scroll.screens).Select(_ => Dot(accent))]),
            Arrow("Next", 150, "forward", scroll.NextPage).As(out Button next),
        };
        // Assigned after the layout is built, since building it is what sets both arrows. The
        // first page disables the left one, the last page the right one.
        scroll.onPageChanged = page => (previous.Interactable, next.Interactable) = (page > 0, page < scroll.screens - 1);
        return layout;

        static SceneObject Arrow(string name, float x, string icon, Action turn) =>
            Ui.RoundButton(name, Place.Bottom(x, 36, 64, 64), icon, turn).WithSound(null);
    }

    private SceneObject Dot(Color accent)
    {
        var lit = Ui.Image("Lit", Place.Fill(-3), HexUi.Art + "slab", accent.Lighter(0.2f));
        // Indicators are added in the order of the calls, so Dot must run once for each page, from
        // the first on.
        scroll.indicators.Add(lit);
        return Ui.Image("Dot", Place.Sized(20, 20), HexUi.Art + "slab", Color.White.WithAlpha(0.22f)).With(lit);
    }
}
