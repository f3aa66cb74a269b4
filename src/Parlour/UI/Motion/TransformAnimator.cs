namespace Parlour.UI.Motion;

/// <summary>Pulses, moves and turns or swings an object, each in a cycle of its own whose "speed" is its length in seconds.</summary>
public sealed class TransformAnimator : IdleAnimation
{
    private float m_interator1, m_interator2, m_interator3;

    public enum ANIMATION_TYPE { SIN, HALF_SIN, QUATER_SIN, DIGITAL }

    public ANIMATION_TYPE _AnimationType { get; set; }

    public bool _CustomAnimation { get; set; }

    public Curve? _CustomCurve { get; set; }

    /// <summary>Swings between two angles instead of turning.</summary>
    public bool _LimitRotation { get; set; }

    public Vector2 _AngleZLimitation { get; set; } = new(-90, 90);

    public float _AngleZShift { get; set; }

    public Vector2 _StartingPosition { get; set; }

    /// <summary>Moves between the two positions below.</summary>
    public bool _SetCustomPositions { get; set; }

    public Vector2 _StartPosition { get; set; }

    public Vector2 _EndPosition { get; set; } = new(100, 100);

    public void ResetToDefault() =>
        (target.Position, target.Rotation, target.Turn, target.Scale, _StartingPosition) =
            (Vector2.Zero, 0, 0, Vector2.One, Vector2.Zero);

    public void SaveDefaultPosition() => _StartingPosition = target.Position;

    public void SetStartingposition(Vector2 position) => _StartingPosition = position;

    /// <summary>The share of the way at a share of the cycle.</summary>
    public float GetOverrideT(float t) => _CustomAnimation && _CustomCurve is not null ? _CustomCurve.At(t) : _AnimationType switch
    {
        ANIMATION_TYPE.SIN => (MathF.Sin(t * 6.283f) + 1) * 0.5f,
        ANIMATION_TYPE.HALF_SIN => MathF.Sin(t * 3.1415f),
        ANIMATION_TYPE.QUATER_SIN => MathF.Cos(t * 1.57079f),
        ANIMATION_TYPE.DIGITAL => t > 0.5f ? 1 : 0,
        _ => t,
    };

    public override void Update2()
    {
        if (animateScale)
            ShowScale(Advance(ref m_interator1, _scaleSpeed));

        if (animateMove && _SetCustomPositions)
            target.Position = Maths.Lerp(_StartPosition, _EndPosition, Advance(ref m_interator2, _moveSpeed));
        else if (animateMove)
            ShowMove(_StartingPosition, Advance(ref m_interator2, _moveSpeed));

        if (IsTurning && _LimitRotation)
            target.Rotation =
                _AngleZShift + Maths.Lerp(_AngleZLimitation.X, _AngleZLimitation.Y, Advance(ref m_interator3, _rotationSpeed));
        else if (IsTurning)
            Spin();
    }

    private float Advance(ref float counter, float seconds) => GetOverrideT(counter = (counter + GetDeltaTime() / seconds) % 1);
}
