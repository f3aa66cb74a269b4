namespace Parlour.Engine;

/// <summary>An upright rectangle; y points up, so (<see cref="X"/>, <see cref="Y"/>) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The smallest rectangle that holds the points; an empty one if there are none.</summary>
    public static Rect Holding(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = points.IsEmpty ? default : (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max - min);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>Whether the other lies wholly within this one.</summary>
    public bool Holds(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Joined(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max) - Vector2.Min(Min, other.Min));

    /// <summary>The part that lies within the other: of no size where they do not overlap.</summary>
    public Rect Within(Rect other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return new(min, Vector2.Max(Vector2.Zero, max - min));
    }

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        new(MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)));

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
