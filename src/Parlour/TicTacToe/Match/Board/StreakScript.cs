/*
 * Draws the winning line as a beam whose ends are held by a line renderer and whose stages are run
 * by an animator. A caller gives the ends with SetLine and the thickness with SetCellSize before
 * it calls Show, which places and colours the line. Show and an animated Hide work through flags
 * and a speed, and the rules in States turn these into a sweep, a still beam or a fade.
 */
using Parlour.TicTacToe.Match.Effects;
using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Match.Board;

/// <summary>The streak of light that sweeps along a winning line.</summary>
public sealed class StreakScript : Component
{
    /// <summary>The animator's flag for a line that is fully drawn.</summary>
    public const string Visible = "Visible";

    /// <summary>
    /// A speed in spite of its name: OnUpdate hands the value to the animator, so 2.5 runs faster
    /// than 1.
    /// </summary>
    private const string Duration = "Duration";
    private const string ChangeState = "ChangeState";
    private const string Hidden = "Hidden";
    private const float SweepSeconds = 0.55f;

    private CustomLineRenderer _LineRender = null!;
    private Animator _Animator = null!;
    private SpriteChangesScript _SpriteChanges = null!;
    private Picture _beam = null!;
    private Emitter _sparks = null!;

    public Vector2 _Start => _LineRender._StartPosition;

    public Vector2 _End => _LineRender._EndPosition;

    /// <summary>
    /// A flag that is set but not yet acted on counts as shown too, so a line asked for a moment
    /// ago can still be faded out.
    /// </summary>
    public bool IsShown => !_Animator.IsIn(Hidden) || _Animator.GetBool(Visible) || _Animator.GetBool(ChangeState);

    public static SceneObject Build()
    {
        var streak = new StreakScript();
        // The sparks must not play on enable, because SpriteChangesScript.SetType switches their
        // object off and on at a change of colour. Sweep emits them instead.
        var line = new SceneObject("Line")
        {
            new SceneObject("Beam") { new Picture { Fill = 0 }.As(out streak._beam) },
            new SceneObject("Head")
            {
                new Emitter { PlaysOnEnable = false, Speed = (30, 170), Drag = 2.5f, Lifetime = (0.4f, 0.9f), Size = (12, 30) }
                    .As(out streak._sparks),
                new ParticleSystemAdvanced { _AutoDestroy = false, _Colorize = false, _BlendModeAdd = true }.As(out var sparks),
            },
        };
        return new SceneObject("Streak", Place.Fill())
        {
            streak,
            new CustomLineRenderer { _Line = line }.As(out streak._LineRender),
            SpriteChangesScript.For("streak", streak._beam, sparks).As(out streak._SpriteChanges),
            streak.States().As(out streak._Animator),
            line,
        };
    }

    public void SetLine(SceneObject start, SceneObject end) =>
        SetLine(Owner.ToLocal(start.WorldPosition), Owner.ToLocal(end.WorldPosition));

    /// <summary>Sets the ends, in the streak's own space.</summary>
    public void SetLine(Vector2 start, Vector2 end) => (_LineRender._StartPosition, _LineRender._EndPosition) = (start, end);

    /// <summary>Fits the beam to cells of this size. It reaches half a cell beyond both ends.</summary>
    public void SetCellSize(float size)
    {
        _LineRender._Line.Size = new(size);
        // For cells of 100 the margins are -60 along the line and 20 across it, which leaves a
        // beam 60 thick.
        _beam.Owner.Place = Place.Fill(-size * 0.6f, size * 0.2f, -size * 0.6f, size * 0.2f);
    }

    /// <param name="addRotation">The degrees by which the board is turned.</param>
    public void Show(int type, bool animate, float addRotation)
    {
        // Both ways of showing start from Hidden with the flags down. This also stops a fade still
        // waiting from an earlier Hide, which would otherwise set ChangeState on the new line.
        Hide(animate: false);
        _LineRender.Refresh(addRotation);
        _SpriteChanges.SetType(type);
        _Animator.SetFloat(Duration, 1);
        _Animator.SetBool(animate ? ChangeState : Visible, true);
    }

    public void Hide(bool animate)
    {
        this.StopTweens();
        if (animate && IsShown)
        {
            _Animator.SetFloat(Duration, 2.5f);
            // Visible takes a line that is still in Hidden to Shown, the state from which
            // ChangeState leads to Hiding. The short wait leaves the animator time to get there.
            _Animator.SetBool(Visible, true);
            Tween.Wait(this, 0.1f).Then(() => _Animator.Trigger(ChangeState));
            return;
        }

        _Animator.Play(Hidden);
        _Animator.SetBool(Visible, false);
        _Animator.SetBool(ChangeState, false);
    }

    protected override void OnUpdate() => _Animator.Speed = _Animator.GetFloat(Duration);

    /// <summary>
    /// ChangeState leads from Hidden through Showing to Shown, and from there through Hiding back
    /// to Hidden; Visible jumps from Hidden to Shown. Leaving Hiding clears Visible, or that jump
    /// would bring the line straight back.
    /// </summary>
    private Animator States() => new Animator()
        .State(Hidden).OnEnter(Hidden, () => _beam.Fill = 0)
        .State("Showing", SweepSeconds, () => Tween.Between(_beam, 0, 1, SweepSeconds, Sweep).Eased(Ease.SineInOut), next: "Shown")
        .State("Shown").OnEnter("Shown", () => (_beam.Fill, _beam.Alpha) = (1, 1))
        .State("Hiding", SweepSeconds, () => _beam.FadeTo(0, SweepSeconds), next: Hidden)
        .OnExit("Showing", () => ShowStreakBehaviourScript.OnStateExit(_Animator))
        .OnExit("Hiding", () => HideStreakBehaviourScript.OnStateExit(_Animator))
        .On(ChangeState, "Showing", from: Hidden)
        .On(ChangeState, "Hiding", from: "Shown")
        .When(Visible, true, "Shown", from: Hidden);

    /// <summary>
    /// Alpha is set along with the fill because the last fade left it at 0.
    /// </summary>
    private void Sweep(float share)
    {
        (_beam.Fill, _beam.Alpha) = (share, 1);
        // X counts from the middle of the beam: at a width of 400 the sparks run from -200 through
        // 0 to 200.
        _sparks.Owner.X = (share - 0.5f) * _beam.Owner.Width;
        _sparks.Emit(2);
    }
}
