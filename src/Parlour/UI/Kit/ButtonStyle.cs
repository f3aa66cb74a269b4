namespace Parlour.UI.Kit;

/// <summary>A button's colour, from which its lip, sheen and ink follow. A game's accent is <c>new ButtonStyle(accent)</c>.</summary>
public sealed record ButtonStyle(Color Face)
{
    /// <summary>For the one action that a screen leads to.</summary>
    public static readonly ButtonStyle Go = new(Palette.Go);
    public static readonly ButtonStyle Plain = new(Color.Hex("#3A46A8"));
    public static readonly ButtonStyle Reward = new(Palette.Reward);
    public static readonly ButtonStyle Danger = new(Palette.Danger);
    public static readonly ButtonStyle Accent = new(Palette.Circle);
    public static readonly ButtonStyle Disabled = new(Color.Hex("#333A66")) { Ink = Color.Hex("#8C96BF") };

    public Color Ink { get; init; } = Palette.InkOn(Face);
}
