/*
 * Builds the game scene as a tree of objects and keeps hold of the parts that change during play.
 * BuildScene creates the GameManager first, because the methods for the heading, figures, board,
 * rule and controls fill its fields through As(out ...) as they run. Those fields are null until
 * then, so each of these methods has to run before the level is created in OnStart. The texts and
 * icons set here are placeholders that ShowLevel and the other Show methods replace.
 */
using Parlour.Games.DrawLines.Dialogs;
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Play;

public sealed partial class GameManager
{
    private readonly Sprite _FillEmptyGridSprite = LinesArt.Load("gap");
    private readonly VisibilityQueueScript _VisibilityQueueScript = new();
    private readonly Timer timer = new();
    /// <summary>
    /// The whole card of the board; ReadPointer accepts a press only if its target lies within it.
    /// </summary>
    private SceneObject gridContainer = null!;
    private SceneObject gridCellsTransform = null!, gridCellsCoverParent = null!, gridLinesTransfrom = null!, gridCellContentParent = null!;
    private Picture draggingElementImage = null!;
    private Emitter _sparks = null!;
    private Label levelText = null!, missionText = null!, levelBestScoreText = null!, movementsText = null!, flowsText = null!;
    private Label helpCountText = null!;
    private Button nextButton = null!, backButton = null!;
    private StarRating levelStars = null!;
    private Picture _ruleIcon = null!;
    private Localised _ruleText = null!;
    private SceneObject _attemptControls = null!, _hintButton = null!;
    private LinesTutorialScript _Tutorial = null!;
    private WinDialog winDialog = null!;
    private Dialog needHelpDialog = null!;

    public static SceneObject BuildScene()
    {
        var (events, game) = (new UIEvents(), new GameManager());
        // Built once and used twice, in the visibility queue and in the scene. A second call of
        // Board would make another board and point the fields at that one.
        SceneObject[] playTime = [game.RuleNote(), game.Board()];
        game._VisibilityQueueScript._VisibilityShiftObjects.AddRange(playTime);
        // The pause and no-connection dialogs need no field, since they are looked up through
        // Dialog.Named when they are shown.
        return LinesUi.Scene(events, nameof(UIEvents.LoadMissionsScene),
            [game.Heading(events), game.Figures(), .. playTime, game.Controls(events), Toast.Build()],
            WinDialog.Build(events).As(out game.winDialog),
            DialogLayouts.Pause(events),
            DialogLayouts.NeedHelp(events).As(out game.needHelpDialog),
            DialogLayouts.NoConnection(events)).With(game, game._VisibilityQueueScript);
    }

    /// <summary>
    /// The name is both the object's name and the key of its caption, so renaming a tool also
    /// changes the term that is looked up.
    /// </summary>
    private static SceneObject Tool(string name, float x, string icon, Action onClick, ButtonStyle? style = null) =>
        Ui.RoundButton(name, Place.Top(x, 0, 72, 72), icon, onClick, style)
            .With(Ui.Text("Caption", Place.Bottom(0, -30, 116, 24), LinesUi.Term(name), TextStyle.Note));

    private SceneObject Heading(UIEvents events) => new("Heading", Place.TopBand(80, 76, Ui.Margin))
    {
        Ui.RoundButton("BackButton", Place.Left(0, 0, 52, 52), "previous", events.GameBackButtonEvent).As(out backButton),
        Ui.Text("GameLevel", Place.TopBand(2, 42, 64), LinesUi.Term("Level"), TextStyle.Title.Sized(32)).As(out levelText),
        Ui.Row("Mission", Place.BottomBand(4, 26, 64), 10).With(
            Ui.InlineText("MissionTitle", "", TextStyle.Note).As(out missionText),
            new SceneObject("Rating", Place.Sized(84, 26))
            {
                new Box(Palette.Muted.WithAlpha(0.45f), 13),
                Ui.Stars("LevelStars", Place.Center(0, 0, 66, 20)).As(out levelStars),
            }),
        Ui.RoundButton("NextButton", Place.Right(0, 0, 52, 52), "next", events.GameNextButtonEvent).As(out nextButton),
    };

    /// <summary>
    /// The clock's label carries the timer field itself as a component, so starting, pausing or
    /// stopping that field governs the clock shown here.
    /// </summary>
    private SceneObject Figures() => LinesUi.Figures(Place.TopBand(164, 68, 12),
        LinesUi.Figure("Lines", LinesUi.Value("Flows").As(out flowsText)),
        LinesUi.Figure("Moves", LinesUi.Value("Movements").As(out movementsText)),
        LinesUi.Figure("Clock", LinesUi.Value("Time").With(timer)),
        LinesUi.Figure("BestScore", LinesUi.Value("LevelBestScore").As(out levelBestScoreText)));

    /// <summary>
    /// Cells, covers, lines and elements share one inset, which keeps them aligned. CellAt measures
    /// the pointer against the GridCells rectangle, so changing one inset alone would part what is
    /// seen from what is touched.
    /// </summary>
    private SceneObject Board() => Ui.Card("Grid", Place.Top(0, 242, 516, 516)).As(out gridContainer).With(
        new SceneObject("GridCells", Place.Fill(8)).As(out gridCellsTransform),
        new SceneObject("Covers", Place.Fill(8)).As(out gridCellsCoverParent),
        Ui.Image("DraggingElement", Place.At(0, 0), LinesArt.PathOf("marker")).As(out draggingElementImage).Hidden(),
        new SceneObject("GridLines", Place.Fill(8)).As(out gridLinesTransfrom),
        new SceneObject("Elements", Place.Fill(8)).As(out gridCellContentParent),
        new SceneObject("Sparks")
        {
            new Emitter("kit/sparkle")
            {
                // Sparks come from Sparkle, which sets the colour and then emits a counted burst
                // at a cell.
                PlaysOnEnable = false,
                InWorld = true,
                IsAdditive = true,
                Lifetime = (0.4f, 0.7f),
                Speed = (90, 200),
                Size = (16, 30),
                Drag = 3,
                SizeOverLife = Emitter.Shrinking,
            }.As(out _sparks),
        }.Set(it => it.Depth = -6),
        LinesTutorialScript.Build().As(out _Tutorial));

    private SceneObject RuleNote() => Ui.Row("Rule", Place.TopBand(782, 30, Ui.Margin), 10).With(
        Ui.Image("Icon", Place.Sized(26, 26), LinesArt.PathOf("four-ways"), Palette.Muted).As(out _ruleIcon),
        Ui.InlineText("Text", LinesUi.Term("RuleFOUR_MOVEMENTS"), TextStyle.Note).As(out _ruleText));

    /// <summary>
    /// The tools stand 120 apart, from -180 to 180, which leaves 4 between captions 116 wide. Hint
    /// spends from the stock, or opens the offer when the stock is empty, while MoreHints opens the
    /// offer at once. The row is kept as a whole so that CreateNewLevel can make it interactable in
    /// one step.
    /// </summary>
    private SceneObject Controls(UIEvents events) => new SceneObject("Controls", Place.BottomBand(16, 104))
    {
        Tool("Pause", -180, "pause", events.PauseButtonEvent),
        Tool("Restart", -60, "restart", events.GameRefreshButtonEvent).WithSound("whoosh"),
        Tool("Hint", 60, "hint", () => HintClick(events), new(Palette.DrawLines)).Spending().WithBadge(out helpCountText).As(out _hintButton),
        Tool("MoreHints", 180, "plus", OfferHints),
    }.As(out _attemptControls);
}
