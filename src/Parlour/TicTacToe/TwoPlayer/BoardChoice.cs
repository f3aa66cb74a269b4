/*
 * Lets a player pick a board size and a winning run from two lists that must agree. Build creates
 * the component and fills its list fields; OnWake then listens to both lists, and OnStart fits
 * them for the first time. Every later change goes through Fit, which adjusts the runs to the
 * board and then redraws the preview. Board turns the two selected positions into metadata through
 * BoardAt.
 */
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>The lists for a board's size and its winning run, kept in agreement, and optionally a picture of that board.</summary>
public sealed class BoardChoice : Component
{
    /// <summary>
    /// A position in the settings' list, counted from zero: 2 picks the third board size.
    /// </summary>
    private const int UsualGrid = 2;
    private const int UsualRun = 1;
    private const float ListsHeight = 132;
    private const float PreviewSide = 400;

    public DropDownList _GridDropDown = null!, _SymbolsToWin = null!;

    /// <summary>
    /// Stays null when Build was asked for no preview, and Fit then skips the drawing.
    /// </summary>
    private SceneObject? _preview;

    /// <summary>The chosen board, without a difficulty.</summary>
    public BoardMetadata Board => BoardAt(_GridDropDown._IndexSelected, _SymbolsToWin._IndexSelected);

    public static BoardMetadata BoardAt(int gridIndex, int runIndex) => new()
    {
        _DimensionX = GameSettings._GridDimesions[gridIndex].X(),
        _DimensionY = GameSettings._GridDimesions[gridIndex].Y(),
        _SymbolsToWin = GameSettings._SymbolsToWin[runIndex],
    };

    /// <summary>A card with the two lists across the screen, and under it the picture if wanted.</summary>
    public static SceneObject Build(float top, bool preview)
    {
        // Created before the card, because the lists are stored in its fields as they are built.
        var choice = new BoardChoice();
        var sizes = GameSettings._GridDimesions.Select(size => $"{size.X()}x{size.Y()}");
        var runs = GameSettings._SymbolsToWin.Select(run => Localisation.Format("TwoPlayer_Run", run));
        var card = Ui.Card("Choice", Place.TopBand(top, ListsHeight, Ui.Margin)).With(choice).With(
            Captioned(-118, "TwoPlayer_Board", sizes, UsualGrid).As(out choice._GridDropDown),
            Captioned(118, "TwoPlayer_ToWin", runs, UsualRun).As(out choice._SymbolsToWin));
        if (preview)
            choice._preview = card.Add(new SceneObject("Preview", Place.Top(0, ListsHeight + 48, PreviewSide, PreviewSide)));
        return card;

        static SceneObject Captioned(float x, string term, IEnumerable<string> items, int chosen) =>
            new(term, Place.Center(x, 2, 220, 92))
            {
                Ui.Text("Caption", Place.TopBand(0, 28, 4), Ui.Term(term), TextStyle.Note.Left),
                DropDownList.Build("List", Place.BottomBand(0, 56), items, chosen),
            };
    }

    public void Select(int gridIndex, int runIndex)
    {
        _GridDropDown.SelectIndex(gridIndex);
        _SymbolsToWin.SelectIndex(runIndex);
        // Called directly, so the lists agree whether or not SelectIndex raises CHANGE_INDEX.
        Fit();
    }

    protected override void OnWake()
    {
        _GridDropDown.CHANGE_INDEX.AddListener(_ => Fit());
        _SymbolsToWin.CHANGE_INDEX.AddListener(_ => Fit());
    }

    protected override void OnStart() => Fit();

    private void Fit()
    {
        // Must come before the preview, which reads the run from the list adjusted here.
        DropdownHelper.SetupNumberOfWinSymbolsDropdown(_GridDropDown._IndexSelected, _SymbolsToWin);
        if (_preview is not null)
            MiniBoard.Preview(_preview, Board._DimensionX, Board._SymbolsToWin);
    }
}
