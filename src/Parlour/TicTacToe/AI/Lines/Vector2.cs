namespace Parlour.TicTacToe.AI.Lines;

/// <summary>The four ways in which a line can run.</summary>
public enum Direction
{
    horizontal,
    vertical,
    diagonal,
    antiDiagonal,
}

/// <summary>A cell's column and row, or a step between cells.</summary>
public readonly record struct Vector2(int X, int Y)
{
    internal static readonly Direction[] Directions = Enum.GetValues<Direction>();

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2 operator *(int k, Vector2 v) => new(k * v.X, k * v.Y);

    /// <summary>One step in the direction.</summary>
    public static explicit operator Vector2(Direction direction) => direction switch
    {
        Direction.horizontal => new(1, 0),
        Direction.vertical => new(0, 1),
        Direction.diagonal => new(1, 1),
        Direction.antiDiagonal => new(1, -1),
        _ => default,
    };

    public static bool IsInside(Vector2 v, int width, int height) => v.X >= 0 && v.X < width && v.Y >= 0 && v.Y < height;

    public override string ToString() => $"[{X},{Y}]";
}
