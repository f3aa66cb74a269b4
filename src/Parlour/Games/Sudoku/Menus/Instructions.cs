/*
 * Builds the how-to-play screen: pages side by side in a scroller, a dot for each, and two buttons
 * that turn them. Build ties these together through one SnapScrollRect, whose page changes set the
 * state of the buttons. Page frames a lesson's picture with a heading and a text that it looks up
 * by the page's name. Goal, Digits and Pencil draw fixed examples with Cell, and Tools lists three
 * commands.
 */
using Parlour.Games.Sudoku.Themes;
using static Parlour.Games.Sudoku.SudokuUi;

namespace Parlour.Games.Sudoku.Menus;

/// <summary>The illustrated pages that teach the game.</summary>
internal static class Instructions
{
    private const float PageWidth = 484;
    /// <summary>
    /// The view starts 84 below the popup's top and so ends at 624, while the dots begin at 764 -
    /// 112 - 16 = 636. A page can grow by 12 before it meets them.
    /// </summary>
    private const float PageHeight = 540;

    /// <summary>The first page's board, whose fourth row, seventh column and lower left box are complete.</summary>
    private const string Example =
        "2...7.4.5" + ".8.1..6.." + "..5..93.8" + "158627934" + ".7..4.2.." + "..29..8.7" + "924..15.." + "8673..1.2" + "513...7..";

    private static readonly Color Paper = Color.Hex("#FFF7EE");

    /// <summary>The whole screen. Its way out is the button "Panel/Close".</summary>
    public static SceneObject Build(out CanvasFader fader, out SnapScrollRect pager)
    {
        var screen = Screen("Instructions", out fader);
        // The array's length sets the strip's width, the pager's count and the number of dots:
        // four pages give 4 * 484 = 1936. The names are also parts of term keys, so renaming a
        // page changes the texts it looks up.
        SceneObject[] pages = [Page("Goal", Goal()), Page("Digits", Digits()), Page("Pencil", Pencil()), Page("Tools", Tools())];
        var content = Ui.Row("Pages", Place.Left(0, 0, pages.Length * PageWidth, PageHeight), spacing: 0).With(pages);
        var dots = Array.ConvertAll(pages, _ => Dot());
        var snap = pager = new()
        {
            screens = pages.Length,
            speed = 120,
            indicators = [.. dots.Select(dot => dot.Children[0])],
            InstructionsCanvasFader = fader,
        };
        screen.With(
            Ui.Shade(),
            Popup(PageWidth, 764, Ui.Term("Sudoku_HowToPlay"), fader.FadeOut).With(
                Ui.Scroll("View", Place.TopBand(84, PageHeight), content, horizontal: true).With(snap),
                Ui.Row("Dots", Place.BottomBand(112, 16), spacing: 12).With(dots),
                Ui.IconButton("Previous", Place.BottomLeft(32, 28, 84, 64), "back", snap.PreviousPage)
                    .Themed(ThemeRole.Ground).WithSound(null).As(out Button previous),
                Ui.Button("Next", Place.BottomRight(32, 28, 320, 64), Ui.Term("Sudoku_Next"), snap.NextPage, ButtonStyle.Go)
                    .As(out Localised next)));
        // Assigned after the tree is built, because that is what yields both buttons. Page 0
        // disables Previous, and page 3 of the four relabels Next as Sudoku_GotIt.
        snap.onPageChanged = page =>
            (previous.Interactable, next.Term) = (page > 0, page < pages.Length - 1 ? "Sudoku_Next" : "Sudoku_GotIt");
        return screen;
    }

    /// <summary>
    /// The Box is a component and not a child, so Children[0], which Build hands to the pager as
    /// the indicator, is Current. An object added before it would take that role.
    /// </summary>
    private static SceneObject Dot() => new("Dot", Place.Sized(12, 12))
    {
        new Box(Color.White.WithAlpha(0.25f), 6),
        new SceneObject("Current", Place.Fill(-2)) { new Box(Color.White, 8) }.Themed(ThemeRole.Light),
    };

    private static SceneObject Page(string name, SceneObject[] picture) => new(name, Place.Sized(PageWidth, PageHeight))
    {
        Well("Picture", Place.Top(0, 0, 436, 380), radius: 22).With(picture),
        Ui.Text("Heading", Place.TopBand(396, 38, Ui.Margin), Ui.Term($"Sudoku_Lesson{name}"), TextStyle.Title)
            .Themed(ThemeRole.Light),
        Ui.Text("Text", Place.TopBand(438, 100, 32), Ui.Term($"Sudoku_Lesson{name}Text"), TextStyle.Body.Aligned(TextAlign.Top)),
    };

    private static SceneObject[] Goal()
    {
        var board = Nine("Board", Place.Fill(), cell: 112, gap: 10);
        // GroupBy yields groups in order of first appearance, so the boxes come as 0 to 8 and the
        // cells of each row by row, the order in which the nested grids are filled.
        foreach (var box in Grid.All.GroupBy(Grid.BoxOf))
        {
            // Counted from 0, row 3, column 6 and box 6 are lit. That makes 26 cells and not 27,
            // as index 33 lies in both the row and the column.
            board.Add(Nine("Box", default, cell: 36, gap: 2)).Add(box.Select(index =>
                Cell(Example[index], 36, isLit: Grid.RowOf(index) == 3 || Grid.ColumnOf(index) == 6 || box.Key == 6)));
        }

        return [board];
    }

    /// <summary>
    /// The keys 5 to 9 stand 60 apart with 7 in the middle, from x = -120 to 120. The Chosen frame
    /// at x = 0 therefore surrounds the 7, the digit that is lit in the box above.
    /// </summary>
    private static SceneObject[] Digits() =>
    [
        Nine("Box", Place.Top(0, 22, 230, 230), cell: 74, gap: 4)
            .With([.. "4.2.7.916".Select((digit, index) => Cell(digit, 74, isLit: index == 4))]),
        .. Enumerable.Range(5, 5).Select(digit => Key(Place.Bottom((digit - 7) * 60, 28, 52, 76), digit)),
        new SceneObject("Chosen", Place.Bottom(0, 24, 60, 84)) { new Box(Color.White, 17) { Stroke = 3 } }.Themed(ThemeRole.Light),
        Ui.Image("Hand", Place.Bottom(26, -18, 76, 76), "kit/hand"),
    ];

    private static SceneObject[] Pencil()
    {
        string[] contents = ["4", "358", "2", "38", "7", "35", "9", "1", "6"];
        // A single digit makes a filled cell; a longer string makes blank paper with one note per
        // digit, so "358" gives three. Notes use only 3, 5 and 8, the digits that the box still
        // lacks.
        var cells = contents.Select((digits, index) => digits is [var digit]
            ? Cell(digit, 96, isLit: false)
            : Cell('.', 96, isLit: index == 5).With([.. digits.Select(note => Ui.Text(
                "Note", NotePlace(note - '0', 96), $"{note}", TextStyle.Heading.In(Color.Hex("#4A3D66"))))]));
        return
        [
            Nine("Box", Place.Center(-22, 0, 296, 296), cell: 96, gap: 4).With([.. cells]),
            Ui.Image("Pencil", Place.Center(150, 32, 130, 130), "sudoku/art/pencil").Themed(ThemeRole.Accent),
        ];
    }

    private static SceneObject[] Tools() => [Tool("Undo", 116, "undo"), Tool("Erase", 0, "eraser"), Tool("Hint", -116, "hint")];

    private static SceneObject Tool(string name, float y, string icon) => new(name, Place.Center(0, y, 380, 96))
    {
        Disc("Disc", Place.Left(0, 0, 68, 68), icon),
        Ui.Text("Name", Place.TopLeft(88, 8, 290, 32), Ui.Term($"Sudoku_{name}"), TextStyle.Heading.Left),
        Ui.Text("Note", Place.TopLeft(88, 42, 290, 48), Ui.Term($"Sudoku_About{name}"), TextStyle.Note.Aligned(TextAlign.TopLeft)),
    };

    /// <summary>A cell of paper with a digit, or with none for a dot.</summary>
    private static SceneObject Cell(char digit, float side, bool isLit)
    {
        var cell = new SceneObject("Cell") { new Box(Paper, side / 7) };
        if (digit != '.')
            cell.Add(TextStyle.Heading.Sized(side * 0.6f).In(Palette.DarkInk).Label($"{digit}"));
        return isLit ? cell.Themed(ThemeRole.Light) : cell;
    }
}
