/*
 * Keeps an angle that each Update2 advances by speed and elapsed time, then places the owner at
 * the target's world position plus an offset from that angle. Without a living target, both angle
 * and place stay as they are.
 */
namespace Parlour.UI.Motion;

/// <summary>Circles its object around another, clockwise from straight above unless backwards.</summary>
public sealed class CirclingComponent : UpdateInEditor
{
    private float m_angle;

    public float _Radius { get; set; }

    public SceneObject? _TargetToCircleAround { get; set; }

    /// <summary>The radius is in design units rather than the world's.</summary>
    public bool _ScaleRadius { get; set; }

    public bool _Baskwards { get; set; }

    /// <summary>Radians a second.</summary>
    public float _rotationSpeed { get; set; }

    private float Sense => _Baskwards ? -1 : 1;

    /// <summary>
    /// Sine gives x and cosine y: angle 0 yields (0, radius), a quarter turn (radius, 0).
    /// </summary>
    private Vector2 Offset => new Vector2(MathF.Sin(m_angle), MathF.Cos(m_angle)) * GetRadius();

    public float GetRadius() => _ScaleRadius ? _Radius * ScreenSizeHelper.GetCanvasScale().Y : _Radius;

    public void SetAngleOffset(float radians) => m_angle = radians;

    public void SetTargert(SceneObject target)
    {
        _TargetToCircleAround = target;
        Owner.WorldPosition = target.WorldPosition + Sense * Offset;
    }

    /// <summary>
    /// Lasts only until the next Update2 that has a living target.
    /// </summary>
    public void Move(Vector2 position) => Owner.Position = position;

    public override void Update2()
    {
        if (_TargetToCircleAround is not { IsDestroyed: false } target)
            return;
        m_angle += Sense * GetDeltaTime() * _rotationSpeed;
        // NaN or infinity would survive every later addition, so the circle starts again from 0.
        if (!float.IsFinite(m_angle))
            m_angle = 0;
        Owner.WorldPosition = target.WorldPosition + Offset;
    }
}
