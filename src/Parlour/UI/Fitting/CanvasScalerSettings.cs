namespace Parlour.UI.Fitting;

/// <summary>How a design is to be fitted to the screen. Margins are in screen pixels; the limits are on width over height.</summary>
public readonly record struct CanvasScalerSettings()
{
    public float RefrenceWidth { get; init; } = CanvasScalerCustom.DEFAULT_WIDTH;

    public float RefrenceHeight { get; init; } = CanvasScalerCustom.DEFAULT_HEIGHT;

    public float ShiftYTop { get; init; }

    public float ShiftYBottom { get; init; }

    public float ShiftXLeft { get; init; }

    public float ShiftXRight { get; init; }

    public float MaximumAspectRatio { get; init; } = 2.3f;

    public float MinimumAspectRatio { get; init; } = 1.5f;

    public bool BlackBorder { get; init; }

    public Vector2 Reference => new(RefrenceWidth, RefrenceHeight);

    /// <summary>Keeps a design's proportions exactly, with black borders where the screen's differ.</summary>
    public static CanvasScalerSettings Exact(float width, float height) => new()
    {
        RefrenceWidth = width,
        RefrenceHeight = height,
        MinimumAspectRatio = width / height,
        MaximumAspectRatio = width / height,
        BlackBorder = true,
    };

    /// <summary>The design stretched over the screen less the margins, as far as the limits allow.</summary>
    public CanvasFit FitTo(Vector2 screen)
    {
        Vector2 near = new(ShiftXLeft, ShiftYBottom), far = new(ShiftXRight, ShiftYTop);
        var used = screen - near - far;
        if (used.X / used.Y > MaximumAspectRatio)
            used.X = used.Y * MaximumAspectRatio;
        else if (used.X / used.Y < MinimumAspectRatio)
            used.Y = used.X / MinimumAspectRatio;

        // A margin that the leftover space covers already moves nothing.
        var leftover = (screen - used) / 2;
        return new(used / Reference, leftover, Vector2.Max(Vector2.Zero, near - leftover) - Vector2.Max(Vector2.Zero, far - leftover));
    }
}

/// <param name="Scale">Screen pixels for each design unit.</param>
/// <param name="Leftover">Half of the screen's width and height that the design does not cover.</param>
/// <param name="Shift">The design's centre, from the screen's.</param>
public readonly record struct CanvasFit(Vector2 Scale, Vector2 Leftover, Vector2 Shift);
