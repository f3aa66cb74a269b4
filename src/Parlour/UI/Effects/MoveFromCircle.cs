namespace Parlour.UI.Effects;

/// <summary>
/// A flight that scatters in a random direction, then curves into its goal ever faster. It ends on passing the goal, and gives
/// its object back to the pool. Speeds are in units a step.
/// </summary>
public sealed class MoveFromCircle : Component
{
    private const float StartScatter = 50;
    private const float Acceleration = 0.19f;
    private const float BurstFade = 0.15f;
    private const float ShrinkDistance = 100;
    private const float SmallestScale = 0.7f;

    private Vector2 m_GoalPosition, m_VectorPower;
    private float m_SecondPower, m_CurrentSpeed, m_LastDistace;
    private bool m_localMove, m_flying;

    /// <summary>Both signals drop their listeners when they have been dispatched.</summary>
    public Signal SIGNAL_COMPLETED { get; } = new();

    public Signal SIGNAL_BEFORE_FINISH { get; } = new();

    private Vector2 Position
    {
        get => m_localMove ? Owner.Position : Owner.WorldPosition;
        set
        {
            if (m_localMove)
                Owner.Position = value;
            else
                Owner.WorldPosition = value;
        }
    }

    /// <summary>Starts a flight between two points of the world.</summary>
    public void Init(Vector2 start, Vector2 goal, float scale = 1) => Launch(start, goal, scale, local: false);

    /// <summary>Starts a flight between two points of the parent.</summary>
    public void LocalMove(Vector2 start, Vector2 goal, float scale = 1) => Launch(start, goal, scale, local: true);

    protected override void OnUpdate()
    {
        if (!m_flying)
            return;
        m_CurrentSpeed += Acceleration * (m_localMove ? 1 : ScreenSizeHelper.GetDevicePixelRatio());
        m_SecondPower = MathF.Max(0, m_SecondPower - BurstFade);
        Position += m_VectorPower * m_SecondPower + (m_GoalPosition - Position).Unit() * m_CurrentSpeed;

        var distance = Vector2.Distance(Position, m_GoalPosition);
        if (distance < ShrinkDistance)
        {
            Owner.Scale = new(MathF.Max(SmallestScale, distance / ShrinkDistance));
            DispatchOnce(SIGNAL_BEFORE_FINISH);
        }

        var hasPassed = distance > m_LastDistace && m_SecondPower == 0;
        m_LastDistace = distance;
        if (hasPassed)
            Land();
    }

    private static void DispatchOnce(Signal signal)
    {
        signal.Dispatch();
        signal.RemoveAllListeners();
    }

    private void Launch(Vector2 start, Vector2 goal, float scale, bool local)
    {
        (m_localMove, m_flying, m_GoalPosition, Owner.Scale) = (local, true, goal, new(scale));
        m_VectorPower = MathHelper.VectorFromAngle(Chance.Between(0f, 360f));
        Position = start + m_VectorPower * Chance.Value * StartScatter;
        m_SecondPower = Chance.Between(3f, 4.5f);
        m_CurrentSpeed = Chance.Between(0f, 0.3f);
        m_LastDistace = Vector2.Distance(Position, goal);
    }

    private void Land()
    {
        m_flying = false;
        DispatchOnce(SIGNAL_COMPLETED);
        if (Owner.Find<PoolableGameObject>() is { } pooled)
            pooled._destroy();
        else
            Owner.Destroy();
    }
}
