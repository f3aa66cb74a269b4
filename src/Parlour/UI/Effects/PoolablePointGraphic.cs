namespace Parlour.UI.Effects;

/// <summary>A pooled picture that flies to a score or a button, and then returns to its pool.</summary>
public sealed class PoolablePointGraphic : PoolableGameObject
{
    public required Picture _Graphic { get; init; }

    public required MoveFromCircle _MoveFromCircleScript { get; init; }

    /// <summary>A point from the pool, on the main canvas.</summary>
    public static PoolablePointGraphic Take() =>
        PoolableGameObjectFactory.GetInstance<PoolablePointGraphic>(PrefabPaths.PoolablePointGraphic)!;

    public Vector2 GetSize() => _Graphic.Owner.Size;

    public PoolablePointGraphic SetSize(Vector2 size)
    {
        _Graphic.Owner.Size = size;
        return this;
    }

    public PoolablePointGraphic SetSprite(Sprite? sprite)
    {
        _Graphic.Sprite = sprite;
        return this;
    }

    public PoolablePointGraphic SetColor(Color color)
    {
        _Graphic.Color = color;
        return this;
    }

    /// <summary>Runs when the point comes near its goal.</summary>
    public PoolablePointGraphic AddMoveStartCallback(Action callback)
    {
        _MoveFromCircleScript.SIGNAL_BEFORE_FINISH.AddListener(callback);
        return this;
    }

    public PoolablePointGraphic AddMoveFinishedCallback(Action callback)
    {
        _MoveFromCircleScript.SIGNAL_COMPLETED.AddListener(callback);
        return this;
    }

    /// <summary>Flies between two points of the world.</summary>
    public PoolablePointGraphic Move(Vector2 from, Vector2 to)
    {
        _MoveFromCircleScript.Init(from, to);
        return this;
    }

    /// <summary>As <see cref="Move"/>, but at a speed measured in the units of the canvas that the point lies on.</summary>
    public PoolablePointGraphic MoveLocal(Vector2 from, Vector2 to)
    {
        if (Owner.Parent is not { } canvas)
            return Move(from, to);
        _MoveFromCircleScript.LocalMove(canvas.ToLocal(from), canvas.ToLocal(to));
        return this;
    }
}
