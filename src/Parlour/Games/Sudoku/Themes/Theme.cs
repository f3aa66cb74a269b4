namespace Parlour.Games.Sudoku.Themes;

/// <summary>
/// One colour scheme. The A values recolour art that is drawn in amber, the B values art that is drawn in indigo; a hue of 1 is
/// half a turn of the colour wheel.
/// </summary>
public sealed record Theme
{
    public required Color darkColor { get; init; }
    public required Color darkColorOutline { get; init; }
    public required Color lightColor { get; init; }
    public required Color lightColorOutline { get; init; }

    public float hueA { get; init; }
    public float brightnessA { get; init; }
    public float greynessA { get; init; }
    public Color ExtraColorA { get; init; } = Color.White;
    public bool MultiplyBrightnessA { get; init; }

    public float hueB { get; init; }
    public float brightnessB { get; init; }
    public float greynessB { get; init; }
    public Color ExtraColorB { get; init; } = Color.White;
    public bool MultiplyBrightnessB { get; init; }

    /// <summary>Given digits.</summary>
    public required Color defultNumColor { get; init; }

    /// <summary>Entered digits.</summary>
    public required Color rightNumColor { get; init; }

    /// <summary>Entered digits that are repeated.</summary>
    public required Color wroungNumColor { get; init; }

    /// <summary>Pencil notes.</summary>
    public required Color hintNumColor { get; init; }

    public required Color boxNormalColor { get; init; }
    public required Color boxSelectedColor { get; init; }

    /// <summary>Cells that hold the selected cell's digit.</summary>
    public required Color boxNumberSelect { get; init; }

    /// <summary>The selected cell's row, column and box.</summary>
    public required Color boxHighlight { get; init; }

    /// <summary>Cells whose digit is repeated.</summary>
    public required Color boxWithWorngNum { get; init; }
}
