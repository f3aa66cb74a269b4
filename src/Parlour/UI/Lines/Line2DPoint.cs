namespace Parlour.UI.Lines;

/// <summary>One point of a <see cref="Line2DRenderer"/>.</summary>
public sealed class Line2DPoint(Vector2 position, float width, Color color)
{
    public Line2DPoint(Vector2 position = default) : this(position, 1, new Color(0.5f, 0.5f, 0.5f)) { }

    public Vector2 pos { get; set; } = position;

    /// <summary>Half the line's thickness here.</summary>
    public float width { get; set; } = width;

    public Color color { get; set; } = color;

    /// <summary>The direction in which the line leaves the point, as of the last rebuild.</summary>
    public Vector2 dir { get; internal set; }

    /// <summary>The direction across the line, to its left, as of the last rebuild.</summary>
    public Vector2 tangent { get; internal set; }
}
