namespace Parlour.Engine.Scenes;

/// <summary>
/// Where a rectangle sits in its parent. A distance from an edge is measured inwards to the rectangle's own edge; an offset
/// along an edge or from the centre has x to the right and y up. The pivot is the rectangle's centre unless changed.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 ExtraSize)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>A point without extent, as world objects have.</summary>
    public static Place At(float x, float y) => Center(x, y, 0, 0);

    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => Pinned(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float x, float top, float width, float height) => Pinned(0.5f, 1, x, -top, width, height);

    public static Place Bottom(float x, float bottom, float width, float height) => Pinned(0.5f, 0, x, bottom, width, height);

    public static Place Left(float left, float y, float width, float height) => Pinned(0, 0.5f, left, y, width, height);

    public static Place Right(float right, float y, float width, float height) => Pinned(1, 0.5f, -right, y, width, height);

    public static Place TopLeft(float left, float top, float width, float height) => Pinned(0, 1, left, -top, width, height);

    public static Place TopRight(float right, float top, float width, float height) => Pinned(1, 1, -right, -top, width, height);

    public static Place BottomLeft(float left, float bottom, float width, float height) => Pinned(0, 0, left, bottom, width, height);

    public static Place BottomRight(float right, float bottom, float width, float height) => Pinned(1, 0, -right, bottom, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A band across the parent's whole width, less a margin on both sides.</summary>
    public static Place TopBand(float top, float height, float margin = 0) =>
        new(new(0, 1), Vector2.One, Middle, new(0, -top - height / 2), new(-2 * margin, height));

    public static Place BottomBand(float bottom, float height, float margin = 0) => BottomBand(bottom, height, margin, margin);

    /// <summary>A band across the parent's width, less one margin on the left and another on the right.</summary>
    public static Place BottomBand(float bottom, float height, float left, float right) =>
        new(Vector2.Zero, new(1, 0), Middle, new((left - right) / 2, bottom + height / 2), new(-(left + right), height));

    /// <summary>The same rectangle, turning, scaling and growing about another point: (0, 0) is its lower left corner.</summary>
    public Place Pivoted(float x, float y) =>
        this with { Pivot = new(x, y), AnchoredPosition = AnchoredPosition + (new Vector2(x, y) - Pivot) * ExtraSize };

    private static Place Pinned(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        Vector2 anchor = new(anchorX, anchorY), size = new(width, height);
        return new(anchor, anchor, Middle, new Vector2(x, y) + (Middle - anchor) * size, size);
    }
}
