namespace Parlour.UI.Kit;

/// <summary>
/// A size, weight and colour of text. Vary one with <see cref="In"/>, <see cref="Sized"/>, <see cref="Left"/> and so on.
/// </summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color, TextAlign Align = TextAlign.Center, bool Shadow = false)
{
    /// <summary>
    /// The least size of a text that a player must read: 11 pixels in a window 405 wide. A text shrinks to fit no further.
    /// </summary>
    public const float Smallest = 15;

    public static readonly TextStyle Display = new(44, FontWeight.ExtraBold, Palette.Ink, Shadow: true);
    public static readonly TextStyle Title = new(26, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TextStyle Heading = new(24, FontWeight.Bold, Palette.Ink);
    public static readonly TextStyle Control = new(20, FontWeight.Bold, Palette.Ink);
    public static readonly TextStyle Body = new(20, FontWeight.SemiBold, Palette.Ink);
    public static readonly TextStyle Note = new(17, FontWeight.SemiBold, Palette.Muted);
    public static readonly TextStyle Small = new(Smallest, FontWeight.SemiBold, Palette.Muted);
    public static readonly TextStyle Score = new(26, FontWeight.ExtraBold, Palette.Reward);

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Aligned(TextAlign align) => this with { Align = align };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    public Label Label(string text = "") => new(text)
    {
        FontSize = Size,
        MinFontSize = MathF.Min(Size, Smallest),
        Weight = Weight,
        Color = Color,
        Align = Align,
        ShadowOffset = Shadow ? new(0, -Size / 16) : Vector2.Zero,
    };
}
