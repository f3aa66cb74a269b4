namespace Parlour.TicTacToe.Menus.Map;

/// <summary>
/// Draws the line through a mission's stars, at once or segment by segment with the map's one particle trail at its tip. The
/// points that it is given share the line's space.
/// </summary>
public sealed class ConstelationRenderer : Component
{
    public const string TrailTag = "LineParticles";

    private const float ThinWidth = 10;
    private const float ThickWidth = 16;
    private const float CallbackDelay = 0.8f;

    private readonly Queue<Line> _AnimationQuee = new();
    private readonly List<Vector2> _Points = [];
    private SceneObject _end = null!;
    private Line? _AnimtingLine;
    private Action? _onCompleteAnimation;
    private float m_counter, m_distance, m_CurrentT, m_AnimationSpeedAdjusted;

    public required Polyline _LineRenderer { get; init; }

    /// <summary>A segment takes ten times this many steps, however long it is.</summary>
    public float _AnimationSpeed { get; set; } = 2000;

    /// <summary>Whether the trail is on this line's page.</summary>
    public bool m_particelsActive { get; private set; }

    private static float CanvasScale => ScreenSizeHelper.GetCanvasScale().Y;

    private ParticlesLinesEffectScript? _LineParticles => field ??= World.FindTagged(TrailTag)?.Find<ParticlesLinesEffectScript>();

    private ParticlesLinesEffectScript? ActiveTrail => m_particelsActive ? _LineParticles : null;

    public static Vector2 GetPointPoinAlogLine(float distance, Vector2 from, Vector2 to) => from + (to - from).Unit() * distance;

    public void SetStart(SceneObject start)
    {
        _LineRenderer.Width = ThinWidth * CanvasScale;
        _Points.Clear();
        AddPoint(start);
    }

    public ConstelationRenderer AddPoint(SceneObject point)
    {
        Reach(point);
        _end = point;
        ActiveTrail?.SetStart(point.WorldPosition);
        return this;
    }

    /// <summary>Grows the line to a point, after any segments that are waiting. It forgets the completion callback.</summary>
    public ConstelationRenderer AnimateLine(SceneObject to)
    {
        _AnimationQuee.Enqueue(new Line(_end, to));
        (_end, _onCompleteAnimation) = (to, null);
        if (_AnimtingLine is null)
            BeginNextSegment();

        return this;
    }

    /// <summary>The callback runs a moment after the last segment is drawn, unless the map has been left by then.</summary>
    public ConstelationRenderer OnCompleteAnimation(Action callback)
    {
        _onCompleteAnimation = callback;
        return this;
    }

    public void ForgetCallback() => _onCompleteAnimation = null;

    public void ParticlesActive(bool active)
    {
        m_particelsActive = active;
        if (active)
            _LineParticles?.Activate();
        else
            _LineParticles?.Deactivate();
    }

    public void SetParticlesPorsition(Vector2 position) => _LineParticles?.SetPosition(position);

    // The line is built afresh when its page comes back, so nothing half drawn may be left over.
    protected override void OnDisable()
    {
        _AnimationQuee.Clear();
        _AnimtingLine = null;
        if (m_particelsActive)
            ParticlesActive(false);
    }

    protected override void OnUpdate()
    {
        AnimateWidth();
        if (_AnimtingLine is not { } line)
            return;

        if (m_counter <= 1)
            Grow(line);
        else
            FinishSegment(line);
    }

    private void AnimateWidth()
    {
        m_CurrentT = (m_CurrentT + Clock.Delta) % 1;
        _LineRenderer.Width = Maths.Lerp(ThinWidth, ThickWidth, float.SinPi(m_CurrentT)) * CanvasScale;
    }

    private void BeginNextSegment()
    {
        var line = _AnimtingLine = _AnimationQuee.Dequeue();
        m_counter = 0;
        SetDistance(line);
        ActiveTrail?.SetStart(line._From.WorldPosition);
    }

    private void SetDistance(Line line)
    {
        m_distance = Vector2.Distance(line._From.Position, line._To.Position);
        AdjustSpeed();
    }

    private void AdjustSpeed() => m_AnimationSpeedAdjusted = _AnimationSpeed / CanvasScale;

    private void Grow(Line line)
    {
        m_counter += 0.1f / m_AnimationSpeedAdjusted;
        var tip = GetPointPoinAlogLine(m_distance * Maths.Clamp01(m_counter), line._From.Position, line._To.Position);
        _LineRenderer.SetPoints([.. _Points, tip]);
        ActiveTrail?.Move(_LineRenderer.Owner.ToWorld(tip));
    }

    private void FinishSegment(Line line)
    {
        Reach(line._To);
        if (_AnimationQuee.Count > 0)
        {
            BeginNextSegment();
            return;
        }

        Log.Debug($"Form {line._From.WorldPosition} to {line._To.WorldPosition}");
        _AnimtingLine = null;
        ActiveTrail?.FinishMove();
        Sounds.Play("unlock");
        After(CallbackDelay, () => _onCompleteAnimation?.Invoke());
    }

    private void Reach(SceneObject point)
    {
        _Points.Add(point.Position);
        _LineRenderer.SetPoints(_Points);
    }

    private sealed record Line(SceneObject _From, SceneObject _To);
}
