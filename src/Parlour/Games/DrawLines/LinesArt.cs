namespace Parlour.Games.DrawLines;

/// <summary>The game's pictures and colours.</summary>
public static class LinesArt
{
    public static Sky Sky { get; } = Sky.Tinted(Palette.DrawLines);

    /// <summary>The pairs' colours in order; those that are least alike come first.</summary>
    public static IReadOnlyList<Color> PairColors { get; } = Array.ConvertAll(
    [
        "#FF5470", "#38B6FF", "#FFD93D", "#3DDC84", "#B983FF", "#FF9238", "#F4F6FF", "#FF8FD8",
        "#3DF0E0", "#B9E937", "#7080FF", "#D9A066", "#E650E0", "#19B39B", "#FFC7B0", "#9FB0CC",
    ], Color.Hex);

    public static string PathOf(string name) => $"draw-lines/art/{name}";

    public static Sprite Load(string name) => Sprite.Load(PathOf(name));

    /// <summary>A picture for each pair: orbs first, then gems, whose colours come close to those of the orbs.</summary>
    public static Sprite[] PairSprites(bool joined) =>
        [.. PairColors.Select((_, index) => Load((index < PairColors.Count / 2 ? "orb" : "gem") + (joined ? "-joined" : "")))];
}
