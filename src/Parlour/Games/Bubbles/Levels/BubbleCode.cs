namespace Parlour.Games.Bubbles.Levels;

/// <summary>
/// The codes by which maps and the game name bubbles: 1 to 10 are the colours, a colour times 100 plus a special kind is a
/// coloured special, and <see cref="Changing"/> plus a colour is a bubble that changes colour after every shot.
/// </summary>
public static class BubbleCode
{
    /// <summary>The answer of a board on which no colour is left.</summary>
    public const int NoColor = -1;

    public const int Colors = 10;

    /// <summary>Matches nothing and holds nothing up, not even in the top row.</summary>
    public const int Iron = 13;

    /// <summary>A shot that lands beside it pops its row.</summary>
    public const int Thunder = 14;

    /// <summary>Holds its neighbours up wherever it is.</summary>
    public const int Anchor = 15;

    /// <summary>A shot that lands beside it pops every bubble of the shot's colour.</summary>
    public const int Plasma = 17;

    /// <summary>In a map: one of the map's plain colours, drawn when it loads.</summary>
    public const int RandomColor = 18;

    /// <summary>A shot that takes the colour of a group that it touches.</summary>
    public const int Wild = 19;

    /// <summary>A shot that pops everything within two links.</summary>
    public const int Bomb = 20;

    public const int Changing = 3000;

    /// <summary>The special kind that holds a squirrel.</summary>
    public const int Ring = 1;

    /// <summary>The special kind that costs a shot when popped.</summary>
    public const int Blank = 3;

    /// <summary>The special kind that matches nothing until a neighbour has popped.</summary>
    public const int Frozen = 4;

    public static bool IsColor(int id) => id is >= 1 and <= Colors;

    public static int Special(int color, int kind) => color * 100 + kind;

    public static (int Id, int Special, bool IsChanging) Decode(int code) =>
        code <= 100 ? (code, 0, false) : code / 100 == Changing / 100 ? (code % 100, 0, true) : (code / 100, code % 100, false);
}
