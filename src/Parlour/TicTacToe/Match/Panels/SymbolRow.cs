namespace Parlour.TicTacToe.Match.Panels;

/// <summary>The parts that the displays of the winning run have in common.</summary>
internal static class SymbolRow
{
    public const int MostSymbols = 6;

    public static SceneObject Circle(float side) => new("Symbol", Place.Sized(side, side))
    {
        new Picture(),
        new SpriteSheet(FrameSheets.Circle) { _Loop = false, _StartFrame = FrameSheets.Circle.Length - 1 },
    };

    /// <summary>A row that is as wide as its symbols, with a stroke of light under it.</summary>
    public static SceneObject Underlined(float height, out Picture line) => new("Symbols", Place.Sized(0, height))
    {
        new RowLayout(-height / 8) { FitContent = true },
        new SceneObject("Line", Place.BottomBand(-height * 0.2f, height * 0.4f, -6))
        {
            new LayoutItem { Ignored = true },
            new Picture("match/art/streak-blue").As(out line),
        },
    };
}
