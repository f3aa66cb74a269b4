/*
 * Lays out samples of the style kit on sheets of their own, without starting the collection. Each
 * page passes Page.Bare a method that builds its layout and, where a control must be pressed,
 * filled or opened, steps that run once the layout is shown. Sheet gives the common frame of
 * backdrop, header and column, and the small helpers below it make rows 492 wide to go in. Buttons
 * is also the ground under the popup and the dialogs, so a change to it shows in three pictures.
 */
using Parlour.Engine.UI;
using Parlour.UI.Dialogs;
using Parlour.UI.Kit;

namespace Parlour.Tools.Gallery;

/// <summary>Every part of the style kit, every control and every text style.</summary>
internal sealed class KitPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        Page.Bare("kit-buttons", Buttons, game =>
        {
            // The button is found by its name, which Narrow takes from its text, so renaming the
            // sample breaks this page. Its world position is turned into a viewport point and then
            // a window point, which is what Press is given.
            game.Press(Viewport.ToWindow(Camera.ToViewport(World.FindNamed("Pressed")!.WorldPosition)));
            game.Wait(0.5f);
        }),
        Page.Bare("kit-inputs", Inputs, game =>
        {
            game.Click("@Name");
            game.Type("Ada Lovelace");
            // Control, Shift and Left together select backwards by a word, so the picture shows a
            // selection inside the typed name.
            game.Key(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        }),
        Page.Bare("kit-dropdown", Inputs, game =>
        {
            // This page shares its sheet with the one before, so the dropdown's list opens over
            // the fields below it.
            game.Click("@Dropdown");
            game.Wait(0.5f);
        }),
        Page.Bare("kit-text", Texts),
        Page.Bare("kit-art", Art),
        Page.Bare("kit-popup", Popup),
        Page.Bare("kit-dialog", Dialogs, game =>
        {
            // Both instances exist only because Dialogs has put them in the layout, which
            // Page.Bare shows before it runs these steps.
            DialogController.instance!.ShowDialog(DialogType.QuitGame);
            Toast.instance!.ShowMessage("Your purchase is successful");
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// A row has to fit into 492. The one with the round buttons needs 84 + 84 + 92 + 56 + 52 = 368
    /// for its five controls and 4 × 16 = 64 for the gaps, 432 in all.
    /// </summary>
    private static SceneObject Buttons() => Sheet("Buttons and cards", Sky.Night,
        Line(64, Wide("Next level", ButtonStyle.Go), Wide("Options", ButtonStyle.Plain)),
        Line(64, Wide("Watch", ButtonStyle.Reward, "video"), Wide("Leave", ButtonStyle.Danger, "exit")),
        Line(
            48, Narrow("Accent", ButtonStyle.Accent), Narrow("Pressed", ButtonStyle.Go), Narrow("Disabled", ButtonStyle.Go).Disabled()),
        Line(84,
            Ui.RoundButton("Rewind", Place.Sized(84, 84), "rewind").WithBadge(out _, "4"),
            Ui.RoundButton("Hint", Place.Sized(84, 84), "kit/bulb", style: new(Palette.BlockTower)).WithBadge(out _, "128"),
            Ui.IconButton("Leaderboard", Place.Sized(92, 72), "leaderboard"),
            Ui.IconButton("Restart", Place.Sized(56, 56), "restart", style: new(Palette.Sudoku)),
            Ui.FlatButton("Gear", Place.Sized(52, 52), "gear", tint: Palette.Muted)),
        Line(40,
            Ui.Pill("Stars", Place.Sized(128, 40), "kit/star", "1,240"),
            Ui.Pill("Time", Place.Sized(128, 40), "clock", "04:12"),
            Ui.Stars("Rating", Place.Sized(128, 40), earned: 2)),
        GameCard("Tic Tac Toe", "tic-tac-toe").With(
            Ui.ProgressBar("Progress", Place.Left(114, -18, 262, 14), 0.14f),
            Ui.Text("Count", Place.Right(20, -18, 80, 24), "42/300", TextStyle.Note.Right)),
        GameCard("Hex Puzzle", "hex-puzzle").With(Ui.ProgressBar("Progress", Place.Left(114, -18, 354, 14), 0.8f, Palette.HexPuzzle)),
        GameCard("Bubble Shooter", "bubbles").With(Ui.Button("Play", Place.Right(18, 0, 98, 52), "Play", style: ButtonStyle.Go)));

    /// <summary>
    /// The steps of two pages click the controls called Name and Dropdown, so those names must
    /// stay. Inside the card the parts are 444 wide: two switches of 76, a slider of 260 and two
    /// gaps of 16 make just that. The twelve rows of the scroll list take at least 12 × 64 = 768 in
    /// a well 300 high, so there is something to scroll. The dropdown needs avatar art numbered 0
    /// to 10.
    /// </summary>
    private static SceneObject Inputs() => Sheet("Inputs", Sky.Tinted(Palette.HexPuzzle),
        Ui.Tabs("Tabs", Place.Sized(492, 56), ["Player", "Options", "Shop"], chosen: 1),
        Ui.Card("Card", Place.Sized(492, 440)).With(new ColumnLayout(16)).With(
            Line(44,
                Ui.Switch("On", Place.Sized(76, 44), isOn: true),
                Ui.Switch("Off", Place.Sized(76, 44)),
                Ui.Slider("Slider", Place.Sized(260, 44), 0.6f)),
            Ui.Dropdown("Dropdown", Place.Sized(444, 56),
                Enumerable.Range(0, 11).Select(i => new DropdownOption($"Avatar {i}", Ui.Art($"kit/avatars/{i}")))),
            Ui.TextField("Name", Place.Sized(444, 56)),
            Ui.TextField("Empty", Place.Sized(444, 56), "Your name"),
            Ui.TextField("Arabic", Place.Sized(444, 56)).Set(it => it.Get<TextField>().Text = "مرحبا بالعالم"),
            Ui.TextField("Long", Place.Sized(444, 56))
                .Set(it => it.Get<TextField>().Text = "A text that is much longer than the field that holds it")),
        Ui.Well("Well", Place.Sized(492, 300)).With(Ui.Scroll("Scroll", Place.Fill(), 8, new(12), Enumerable.Range(1, 12).Select(row =>
            Ui.Card("Row", Place.Sized(0, 64), radius: 14)
                .With(Ui.Text("Text", Place.Fill(16), $"Row {row}", TextStyle.Control.Left))))));

    /// <summary>
    /// Besides the styles, the samples try Cyrillic, Arabic mixed with digits, and size and colour
    /// tags inside a text. The shrinking title uses Ui.Text in a fixed box of 492 by 30, as a
    /// paragraph made by Sample would wrap and grow instead.
    /// </summary>
    private static SceneObject Texts() => Sheet("Text", Sky.Tinted(Palette.DrawLines),
        Sample("Display", TextStyle.Display), Sample("Title", TextStyle.Title), Sample("Heading", TextStyle.Heading),
        Sample("Control", TextStyle.Control), Sample("Body", TextStyle.Body), Sample("Note", TextStyle.Note),
        Sample("Small", TextStyle.Small), Sample("Score +1,240", TextStyle.Score),
        Sample("Крестики-нолики", TextStyle.Title), Sample("المستوى 12: مرحبا بالعالم", TextStyle.Title),
        Sample($"Win <size=32><color={Palette.Reward}>8</color></size> stars", TextStyle.Body),
        Sample("Outlined", TextStyle.Display)
            .Set(it => (it.Get<Label>().OutlineWidth, it.Get<Label>().OutlineColor) = (3, Palette.DrawLines)),
        Ui.Text("Shrunk", Place.Sized(492, 30), "A title that shrinks until it fits the line that it is given", TextStyle.Title),
        Sample(
            "A paragraph wraps at the edge of its column and grows as high as its text needs, so that nothing is cut off.",
            TextStyle.Body.Left));

    /// <summary>
    /// Icons are drawn at 36 and the larger art at 64. At 64, seven pictures fit side by side: 7 ×
    /// 64 + 6 × 7 = 490 of the 492 available.
    /// </summary>
    private static SceneObject Art() => Sheet("Art", Sky.Tinted(Palette.BlockTower),
        Pictures(36, "icons"), Pictures(64, "", "avatars", "games", "boosts", "mods"));

    /// <summary>
    /// The sheet of buttons lies beneath so that the shade has something to dim. The negative
    /// offsets lift the glow and the stars over the top edge of the panel. At the bottom, 40 + 250
    /// from the left and 92 + 40 from the right leave 18 of the panel's 440 between the two
    /// buttons.
    /// </summary>
    private static SceneObject Popup() => Buttons().With(Ui.Shade(), Ui.Popup("Panel", 440, 450, onClose: () => { }).With(
        Ui.Image("Glow", Place.Top(0, -150, 340, 340), "kit/glow", Palette.Reward.WithAlpha(0.5f)),
        Ui.Stars("Stars", Place.Top(0, -72, 340, 130), earned: 2, arched: true),
        Ui.Text("Result", Place.TopBand(84, 56), "VICTORY", TextStyle.Display),
        Ui.Text("Level", Place.TopBand(142, 26), "Level 12", TextStyle.Note),
        Ui.Well("Reward", Place.TopBand(192, 96, 40)).With(new RowLayout(12)).With(
            Ui.Image("Star", Place.Sized(44, 44), "kit/star"), Ui.InlineText("Amount", "+ 8", TextStyle.Score)),
        Ui.Button("Next", Place.BottomLeft(40, 46, 250, 72), "Next level", style: ButtonStyle.Go),
        Ui.IconButton("Leaderboard", Place.BottomRight(40, 46, 92, 72), "leaderboard")));

    /// <summary>
    /// The controller gets an object of its own that fills the window, while the toast brings its
    /// own. Neither shows a message until the page's steps ask for one.
    /// </summary>
    private static SceneObject Dialogs() =>
        Buttons().With(new SceneObject("Dialogs", Place.Fill()) { new DialogController() }, Toast.Build());

    /// <summary>
    /// The column starts below the header, at the header's height plus one margin, and runs to the
    /// bottom edge. What a caller adds to the returned sheet, as Popup and Dialogs do, comes after
    /// these three children.
    /// </summary>
    private static SceneObject Sheet(string title, Sky sky, params SceneObject[] lines) => new("Sheet", Place.Fill())
    {
        Ui.Backdrop(sky),
        Ui.Header(title, onBack: () => { }),
        Ui.Column("Lines", Place.Fill(Ui.Margin, Ui.HeaderHeight + Ui.Margin, Ui.Margin, 0)).With(lines),
    };

    private static SceneObject Line(float height, params SceneObject[] parts) =>
        Ui.Row("Line", Place.Sized(492, height), 16).With(parts);

    /// <summary>
    /// Two of these fill a line: 238 + 16 + 238 = 492. The text serves as the object's name too.
    /// </summary>
    private static SceneObject Wide(string text, ButtonStyle style, string? icon = null) =>
        Ui.Button(text, Place.Sized(238, 64), text, null, style, icon);

    /// <summary>
    /// Three of these fill a line: 3 × 153 + 2 × 16 = 491. The text is also the name by which the
    /// pressed button is found.
    /// </summary>
    private static SceneObject Narrow(string text, ButtonStyle style) => Ui.Button(text, Place.Sized(153, 48), text, null, style);

    /// <summary>
    /// Only the width is given; the height follows from the text, so long samples push the next
    /// ones down.
    /// </summary>
    private static SceneObject Sample(string text, TextStyle style) => Ui.Paragraph("Sample", 492, text, style);

    /// <summary>
    /// The icon ends at 14 + 80 = 94 and the title starts at 114. Callers place their progress bars
    /// at 114 as well, so that both line up, and keep the right side for a count or a button: the
    /// title ends at 374, and the Play button begins at 492 - 18 - 98 = 376.
    /// </summary>
    private static SceneObject GameCard(string title, string icon) => Ui.Card(title, Place.Sized(492, 108)).With(
        Ui.Image("Icon", Place.Left(14, 0, 80, 80), $"kit/games/{icon}"),
        Ui.Text("Title", Place.Left(114, 16, 260, 34), title, TextStyle.Heading.Left));

    /// <summary>
    /// The folders are read each time the layout is built, so a new SVG file appears without a
    /// change here. Ordinal order keeps the pictures in the same places whatever the file system or
    /// culture. The height is given as 0 because the grid fits itself to its content.
    /// </summary>
    private static SceneObject Pictures(float side, params string[] folders) => new("Pictures", Place.Sized(492, 0))
    {
        new GridLayout { CellSize = new(side), Spacing = new(7), FitContent = true },
        from folder in folders
        from file in Directory.GetFiles(Engine.Content.PathOf($"kit/{folder}"), "*.svg").Order(StringComparer.Ordinal)
        let name = Path.GetFileNameWithoutExtension(file)
        select Ui.Image(name, default, $"kit/{folder}/{name}".Replace("//", "/")),
    };
}
