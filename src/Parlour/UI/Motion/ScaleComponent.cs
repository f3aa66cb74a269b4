namespace Parlour.UI.Motion;

/// <summary>Pulses, bobs and turns an object in hops. Scale and move share one counter, so together they run faster.</summary>
public sealed class ScaleComponent : IdleAnimation
{
    private float m_interator;
    private Vector2 m_startingPosition;

    /// <summary>Only the first position other than the origin is kept.</summary>
    public void SetStartingposition(Vector2 position)
    {
        if (m_startingPosition.LengthSquared() < 1e-10f)
            m_startingPosition = position;
    }

    // Not on waking: until the canvas above has its size, an anchored object does not know where it is.
    protected override void OnStart() => SetStartingposition(target.Position);

    public override void Update2()
    {
        if (animateScale)
            ShowScale(Advance(_scaleSpeed));
        if (animateMove)
            ShowMove(m_startingPosition, Advance(_moveSpeed));
        if (IsTurning)
            Spin();
    }

    private float Advance(float slowness)
    {
        m_interator = (m_interator + GetDeltaTime() / slowness) % 3.14f;
        return MathF.Sin(m_interator);
    }
}
