namespace Parlour.Framework.Helpers;

public enum AnchorPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottonCenter, BottomRight, BottomStretch,
    VertStretchLeft, VertStretchRight, VertStretchCenter,
    HorStretchTop, HorStretchMiddle, HorStretchBottom,
    StretchAll,
}

public enum PivotPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

/// <summary>Sets anchors and pivots by name.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// Makes the rectangle exactly as large as its new anchors. <see cref="AnchorPresets.BottomStretch"/> keeps the old ones.
    /// </summary>
    public static void SetAnchor(this SceneObject source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        source.OffsetMin = Vector2.Zero;
        source.OffsetMax = Vector2.Zero;
        (source.AnchorMin, source.AnchorMax) = allign switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (GridPoint((int)allign), GridPoint((int)allign)),
            AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }

    /// <summary>Sets only the pivot, so the rectangle moves.</summary>
    public static void SetPivot(this SceneObject source, PivotPresets preset)
    {
        if (Enum.IsDefined(preset))
            source.Pivot = GridPoint((int)preset);
    }

    /// <summary>The nine points of a rectangle, row by row from the top left.</summary>
    private static Vector2 GridPoint(int index) => new(index % 3 * 0.5f, 1 - index / 3 * 0.5f);
}
