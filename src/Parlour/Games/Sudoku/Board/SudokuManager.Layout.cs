/*
 * Builds the play screen and the completion dialog, and fills the fields that the rest of the
 * class updates. Tool buttons call the move methods directly, while a digit travels from
 * NumberDragHandler through NumberButton to SetNumber. State comes back through UpdateUI, which
 * tints the tools and dispatches OnPencilMode to the ring, the badge and the keys. Build must
 * therefore run before UpdateUI, and BuildCompletion before its dialog, labels or emitters are
 * used.
 */
using Parlour.Games.Sudoku.Themes;
using static Parlour.Games.Sudoku.SudokuUi;

namespace Parlour.Games.Sudoku.Board;

public sealed partial class SudokuManager
{
    private const float CellGap = 2;
    /// <summary>
    /// Three cells and the two gaps between them: 3 × 54 + 2 × 2 = 166.
    /// </summary>
    private const float BoxSide = 3 * Block.Side + 2 * CellGap;
    private const float BoxGap = 8;
    /// <summary>
    /// The middle of the gap between two boxes, measured from the centre of the board: (166 + 8) /
    /// 2 = 87. The middle box ends at 83 and the next begins at 91, so a rule 3 wide fits between
    /// them.
    /// </summary>
    private const float RuleOffset = (BoxSide + BoxGap) / 2;
    /// <summary>
    /// Nine keys take 9 × 56 = 504 units, which fit the keypad's 528.
    /// </summary>
    private const float KeyPitch = 56;
    /// <summary>
    /// Shared by the keypad and the notes above it, so that both move together: the notes start at
    /// 24 + 100 + 3 = 127.
    /// </summary>
    private const float KeypadBottom = 24;

    /// <summary>The notes that explain a refused move show between the tools' captions and the keys, and cover neither.</summary>
    internal static SceneObject BuildNotes() => Toast.Build(bottom: KeypadBottom + 100 + 3, height: 40);

    private static readonly Color activeColor = Color.White;
    private static readonly Color deactiveColor = Color.Hex("#8C8C9C");
    private static readonly Color pencilOnColor = Palette.Reward;
    private static readonly Color[] Festive = [Palette.Reward, Palette.Go, Palette.Circle, Palette.Cross, Palette.DrawLines];
    /// <summary>
    /// GetHint spawns one of these on the cell that it fills.
    /// </summary>
    private static readonly Template HintParticle = new(BuildHintEffect);

    internal Button HintButton = null!, UndoButton = null!;

    /// <summary>
    /// Made by the field initialiser, so the nine box containers exist before Build places them on
    /// the board.
    /// </summary>
    private readonly List<SceneObject> boxPrents =
        [.. Enumerable.Range(0, Grid.Side).Select(box => Nine($"Box{box}", default, Block.Side, CellGap))];

    /// <summary>
    /// Tints of the icons alone. The discs of hint and undo have a DynamicMaterial of their own,
    /// which UpdateUI reads from the button's owner, so it must colour both.
    /// </summary>
    private DynamicMaterial penciImageDM = null!, HintIconDM = null!, UndoIconDM = null!;
    private SceneObject hintCountObj = null!, hintAdIconObj = null!;
    private Label hintCount = null!, timeLbl = null!, bestTimeLbl = null!, modeLbl = null!;
    private CanvasFader gameCompletedDailog = null!;
    private Emitter part_fill = null!, part_shot = null!;

    internal Picture pencilImage => penciImageDM.Owner.Get<Picture>();

    /// <summary>The board with its tools and digit keys; the top 144 units are left for a header.</summary>
    internal SceneObject Build() => new("Play", Place.Fill())
    {
        this,
        new SceneObject("Board", Place.Top(0, 144, 528, 528))
        {
            Ui.Card("Frame", Place.Fill(), Palette.Well.Darker(0.15f), radius: 16).Themed(ThemeRole.Ground),
            Outline("Edge", Place.Fill(), 16, ThemeRole.DarkOutline),
            Rule(Place.Center(-RuleOffset, 0, 3, 524)),
            Rule(Place.Center(RuleOffset, 0, 3, 524)),
            Rule(Place.Center(0, -RuleOffset, 524, 3)),
            Rule(Place.Center(0, RuleOffset, 524, 3)),
            Nine("Boxes", Place.Fill(), BoxSide, BoxGap).With([.. boxPrents]),
        },
        new SceneObject("Tools", Place.TopBand(688, 100))
        {
            Tool("Undo", -186, "undo", OnUndoAction, out UndoIconDM).As(out UndoButton).WithSound("back"),
            Tool("Erase", -62, "eraser", EraserClick, out _).WithSound("close"),
            Tool("Notes", 62, "pencil", PencilClick, out penciImageDM).WithSound(null).With(BuildPencilMarks()),
            Tool("Hint", 186, "hint", GetHint, out HintIconDM).Spending().As(out HintButton).With(
                Ui.Badge("").As(out hintCountObj).As(out hintCount),
                Ui.Icon("Video", Place.TopRight(-7, -6, 30, 30), "video").As(out hintAdIconObj)),
        },
        Well("Keypad", Place.Bottom(0, KeypadBottom, 528, 100), radius: 22).With(BuildKeys()),
    };

    /// <summary>The dialog that ends the win sequence. Its way out is the button "Panel/Home".</summary>
    internal SceneObject BuildCompletion(Action onNext, Action onMenu) => Screen("Completed", out gameCompletedDailog).With(
        Ui.Shade(),
        Ui.Image("Rays", Place.Center(0, 190, 520, 520), "kit/rays").Faded(0.4f).Themed(ThemeRole.Light).As(out var rays),
        Effect("Fill", Place.TopBand(-20, 10), "kit/confetti", part_fill = new()
        {
            PlaysOnEnable = false,
            Rate = 36,
            Duration = 2.5f,
            Lifetime = (3, 4),
            Speed = (120, 240),
            Direction = (250, 290),
            Size = (10, 18),
            Rotation = (0, 360),
            Spin = (-240, 240),
            Turbulence = 60,
            Colors = Festive,
        }),
        Effect("Shot", Place.At(0, 200), "kit/star", part_shot = new()
        {
            PlaysOnEnable = false,
            Burst = 26,
            Lifetime = (0.9f, 1.5f),
            Speed = (260, 620),
            Direction = (10, 170),
            Size = (14, 30),
            Spin = (-200, 200),
            Gravity = new(0, -560),
            Drag = 1.2f,
        }),
        Popup(440, 430).Set(it => it.Y = -40).As(out var panel).With(
            Ui.Image("Medal", Place.Top(0, -118, 260, 208), "sudoku/art/medal").As(out var medal),
            Ui.Text("Title", Place.TopBand(92, 56, Ui.Margin), Ui.Term("Sudoku_Solved"), TextStyle.Display),
            Ui.Text("Mode", Place.TopBand(148, 30), "", TextStyle.Control).Themed(ThemeRole.Light).As(out modeLbl),
            Figure("Time", -96, "clock", TextStyle.Title, out timeLbl),
            Figure("Best", 96, "crown", TextStyle.Score, out bestTimeLbl),
            Ui.Button("Next", Place.BottomLeft(32, 36, 272, 72), Ui.Term("Sudoku_NextPuzzle"), onNext, ButtonStyle.Go),
            Ui.IconButton("Home", Place.BottomRight(32, 36, 88, 72), "home", onMenu).Themed(ThemeRole.Ground))).With(
        new Animator().State("Idle").State("GameOver", 6, () => Tween.Together(
            panel.PopIn(0.45f, from: 0.7f),
            medal.PopIn(0.6f).After(0.15f),
            rays.RotateBy(-70, 6)), next: "Idle"));

    private static SceneObject Rule(Place place) => new SceneObject("Rule", place) { new Box() }.Themed(ThemeRole.DarkOutline);

    /// <summary>
    /// The name serves twice, as the object's name and in the caption's term: "Undo" looks up
    /// "Sudoku_Undo". Renaming a tool therefore needs a matching term.
    /// </summary>
    private static SceneObject Tool(string name, float x, string icon, Action onClick, out DynamicMaterial iconTint)
    {
        var disc = Disc(name, Place.Top(x, 0, 68, 68), icon);
        iconTint = disc.Child("Icon").Add(new DynamicMaterial());
        // The negative insets hang the caption below the disc and widen it to 68 + 2 × 24 = 116,
        // which still fits the 124 units from one tool to the next.
        disc.Add(Ui.Text("Caption", Place.BottomBand(-30, 26, -24), Ui.Term($"Sudoku_{name}"), TextStyle.Note));
        return disc.Clickable(onClick);
    }

    /// <summary>While notes are on, a gold ring lights the pencil's disc beside its badge.</summary>
    private SceneObject[] BuildPencilMarks()
    {
        // The ring reaches 3 units beyond the disc on each side, so it is 68 + 6 = 74 wide, and a
        // radius of 37 makes it a full circle.
        var ring = new SceneObject("Ring", Place.Fill(-3)) { new Box(pencilOnColor, 37) { Stroke = 3 } };
        var badge = Ui.Badge(Ui.Term("Sudoku_On")).Themed(ThemeRole.Light).Set(it => it.X += 12);
        // Neither mark is hidden at build time; the first dispatch from UpdateUI sets both, and
        // later ones keep them in step with PencilOn.
        OnPencilMode.AddListener(on => ring.Active = badge.Active = on);
        return [ring, badge];
    }

    /// <summary>
    /// The strip is exactly nine pitches wide with its pivot at the lower left, because
    /// NumberDragHandler divides its width evenly: a pointer at x = 120 gives 120 / 504 × 9 = 2.14,
    /// so column 2 and digit 3.
    /// </summary>
    private static SceneObject BuildKeys()
    {
        // The list is made at once so that the drag handler, the minimizer and the shapes share
        // the same nine buttons.
        var keys = Enumerable.Range(1, Grid.Side).Select(digit => new NumberButton { _numberToSet = digit }).ToList();
        // Must come before the NumberMinimizer is made, since building a key is what sets its
        // _NumText. Key 3 starts at 2 × 56 + 2 = 114 and is 52 wide, which leaves 2 units free on
        // either side of its slot.
        var shapes = keys.ConvertAll(key => key.Build(Place.Left((key._numberToSet - 1) * KeyPitch + 2, 0, 52, 76)));

        // In notes mode the keys keep their size and only their digits shrink, as a note is smaller than a digit.
        return new("Keys", Place.Sized(Grid.Side * KeyPitch, 92).Pivoted(0, 0))
        {
            new NumberDragHandler(keys),
            new NumberMinimizer { ThingsToMinimize = keys.ConvertAll(key => key._NumText.Owner), _scaleAmmount = 0.62f },
            shapes,
        };
    }

    /// <summary>
    /// The value stays empty until the caller writes to the label it gets back. Wells 184 wide,
    /// placed at -96 and 96, leave 8 units between them.
    /// </summary>
    private static SceneObject Figure(string name, float x, string icon, TextStyle style, out Label value) =>
        Well(name, Place.Top(x, 198, 184, 96)).With(
            Ui.Row("Caption", Place.TopBand(12, 26), 6).With(
                Ui.Icon("Icon", Place.Sized(20, 20), icon, Palette.Muted),
                Ui.InlineText("Text", Ui.Term($"Sudoku_{name}"), TextStyle.Note, 140)),
            Ui.Text("Value", Place.BottomBand(12, 44, 8), "", style.Sized(32)).As(out value));

    /// <summary>
    /// The emitter and the particles that draw it share one object. BuildCompletion keeps its
    /// emitters in fields, since with PlaysOnEnable off they have to be started from code.
    /// </summary>
    private static SceneObject Effect(string name, Place place, string sprite, Emitter emitter) =>
        new(name, place) { emitter, new CanvasParticles(Sprite.Load(sprite)) };

    /// <summary>
    /// Nothing keeps hold of a spawned effect, so DestroysWhenDone has it remove itself after its
    /// burst.
    /// </summary>
    private static SceneObject BuildHintEffect() => Effect("HintEffect", Place.At(0, 0), "sudoku/art/twinkle", new()
    {
        Burst = 16,
        Tiles = (4, 1),
        Lifetime = (0.5f, 0.9f),
        Speed = (170, 320),
        Size = (16, 28),
        Drag = 4,
        Colors = [Palette.Reward, Palette.Ink],
        DestroysWhenDone = true,
    }).Set(it => it.Depth = -1);
}
