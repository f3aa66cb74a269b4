/*
 * Builds the board's object tree and the animator that slides it. Build nests the cells' grid, its
 * frame and the streak line in one carrier, so that moving the carrier's X moves them together.
 * The rebuilding code picks a transition by name; timed events within it then exchange the cells
 * while the carrier is off to one side.
 */
namespace Parlour.TicTacToe.Match.Board;

public sealed partial class GridSpaceView
{
    /// <summary>The edge of the area that a board fills, in the middle of the screen; its frame ends 24 from the edges.</summary>
    public const float Side = Viewport.ShortSide - 2 * (Ui.Margin + FrameInset);

    private const float FrameInset = 4;

    /// <summary>The seconds for which each won board is shown while a lost series is wound back.</summary>
    public const float ReplaySeconds = 1.2f;

    /// <summary>
    /// Drop, Away and Reset each name both a state and the parameter that starts it; Repeat names
    /// the integer that counts the boards still to replay.
    /// </summary>
    private const string Idle = "idle";
    private const string Drop = "drop";
    private const string Away = "away";
    private const string Reset = "reset";
    private const string Repeat = "repeat";

    private const float OffScreen = 600;
    /// <summary>
    /// Also the moment at which Away and Reset change the cells. Together with EnterSeconds it
    /// makes 0.85, which has to fit into ReplaySeconds.
    /// </summary>
    private const float LeaveSeconds = 0.3f;
    private const float EnterSeconds = 0.55f;

    /// <summary>The board, on a carrier that fills the screen and slides it in and out.</summary>
    public static SceneObject Build()
    {
        // Leaves equal space above and below a board of full height; a lower one keeps the same
        // bottom edge.
        var view = new GridSpaceView { _PadingTopBottom = (Viewport.LongSide - Side) / 2 };
        var board = new SceneObject("Grid", Place.TopLeft(0, 0, Side, Side).Pivoted(0, 0))
        {
            view,
            new GridLayout().As(out view.m_gridLayOutScript),
            Ui.Card("Frame", Place.Fill(-FrameInset), radius: 22)
                .With(new LayoutItem { Ignored = true }).Set(frame => frame.Depth = TileView.GroundDepth + 1),
        };
        var carrier = new SceneObject("Board", Place.Fill())
        {
            new SceneObject("ViewPort", Place.Sized(Viewport.ShortSide, Viewport.LongSide))
            {
                board,
                StreakScript.Build().As(out view._Streak),
            }.As(out view._viewPort),
            new SceneObject("Cells") { new PoolFastGameObject(new Template(TileView.Build)).As(out view._Pool) }.Hidden(),
        };
        return carrier.With(view.Transitions(carrier).As(out view._GridAnimator));
    }

    private static Tween Leave(SceneObject carrier, float side) =>
        carrier.MoveXTo(side * OffScreen, LeaveSeconds).Eased(Ease.CubicIn);

    private static Tween Enter(SceneObject carrier, float side) =>
        carrier.MoveXTo(0, EnterSeconds).From(side * OffScreen).Eased(Ease.QuartOut);

    /// <summary>
    /// Leaves on one side and returns from the other: with leaveTo -1, X runs from 0 to -600, then
    /// from 600 to 0.
    /// </summary>
    private static Tween Swap(SceneObject carrier, float leaveTo) => carrier.Sequence()
        .Add(Leave(carrier, leaveTo))
        .Add(Tween.Between(carrier, -leaveTo * OffScreen, 0, EnterSeconds, x => carrier.X = x).Eased(Ease.QuartOut));

    /// <summary>
    /// Reset has no AnimationFinished here, because the wipe after its last pass calls it.
    /// SetupHistoryGrid lowers the counter after RestartGridMoved has reported it: from 2, the
    /// first pass leaves 1 and Reset runs again, the second leaves 0 and it ends.
    /// </summary>
    private Animator Transitions(SceneObject carrier) => new Animator()
        .State(Idle).OnEnter(Idle, () => carrier.X = 0)
        .State(Drop, EnterSeconds, () => Enter(carrier, side: 1), next: Idle)
        .At(Drop, 0, LoadGrid).At(Drop, EnterSeconds, AnimationFinished)
        .State(Away, LeaveSeconds + EnterSeconds, () => Swap(carrier, leaveTo: -1), next: Idle)
        .At(Away, 0, PlaySwoosh).At(Away, LeaveSeconds, LoadGrid).At(Away, LeaveSeconds + EnterSeconds, AnimationFinished)
        .State(Reset, ReplaySeconds, () => Swap(carrier, leaveTo: 1), next: Idle)
        .At(Reset, 0, PlaySwoosh).At(Reset, LeaveSeconds, RestartGridMoved).At(Reset, LeaveSeconds, SetupHistoryGrid)
        .At(Reset, ReplaySeconds, () => _GridAnimator.SetBool(Reset, _GridAnimator.GetInt(Repeat) > 0))
        .On(Drop, Drop).On(Away, Away).On(Reset, Reset);

    private static void PlaySwoosh() => Sounds.Play("whoosh");
}
