namespace Parlour.Framework.Helpers;

/// <summary>Reads a vector that stands for a cell or a board size as whole numbers, truncated toward zero.</summary>
public static class VectorExtensions
{
    public static int X(this Vector2 vector) => (int)vector.X;

    public static int Y(this Vector2 vector) => (int)vector.Y;
}
