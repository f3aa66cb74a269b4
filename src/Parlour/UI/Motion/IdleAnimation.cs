namespace Parlour.UI.Motion;

/// <summary>The settings and motions that the components which pulse, bob and turn an object have in common.</summary>
public abstract class IdleAnimation : UpdateInEditor
{
    private bool m_positiveMove = true;

    /// <summary>The component's own object unless set.</summary>
    public SceneObject target { get => field ??= Owner; set; }

    public bool animateRotation { get; set; }

    /// <summary>Its z turns the object in the picture's plane, its y about the vertical.</summary>
    public Vector3 roationAxis { get; set; } = Vector3.UnitZ;

    /// <summary>Seconds for a full turn; negative turns clockwise.</summary>
    public float _rotationSpeed { get; set; }

    public bool animateScale { get; set; }

    public bool scaleX { get; set; } = true;

    public bool scaleY { get; set; } = true;

    /// <summary>The higher, the slower.</summary>
    public float _scaleSpeed { get; set; } = 0.5f;

    /// <summary>The scale runs between these two.</summary>
    public Vector2 scaleSize { get; set; } = new(1, 1.25f);

    public bool animateMove { get; set; }

    public bool moveX { get; set; } = true;

    public bool moveY { get; set; } = true;

    /// <summary>The higher, the slower.</summary>
    public float _moveSpeed { get; set; } = 0.5f;

    public Vector2 moveSize { get; set; }

    protected bool IsTurning => animateRotation && _rotationSpeed != 0;

    protected void ShowScale(float share)
    {
        var scale = Maths.Lerp(scaleSize.X, scaleSize.Y, share);
        target.Scale = new(scaleX ? scale : target.Scale.X, scaleY ? scale : target.Scale.Y);
    }

    /// <summary>The way runs from the start to its far end, and the other way round once the target has reached that.</summary>
    protected void ShowMove(Vector2 start, float share)
    {
        var position = start + moveSize * Maths.Clamp01(m_positiveMove ? share : 1 - share);
        target.Position = new(moveX ? position.X : target.X, moveY ? position.Y : target.Y);

        var moved = target.Position - start;
        if (moved.X >= moveSize.X || moved.Y >= moveSize.Y)
            m_positiveMove = false;
        if (moved.X <= 0 || moved.Y <= 0)
            m_positiveMove = true;
    }

    protected void Spin()
    {
        var turn = Vector3.Normalize(roationAxis) * GetDeltaTime() * 360 / _rotationSpeed;
        target.Rotation = (target.Rotation + turn.Z) % 360;
        target.Turn = (target.Turn + turn.Y) % 360;
    }
}
