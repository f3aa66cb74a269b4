namespace Parlour.TicTacToe.Rules;

/// <summary>A cell of the board with what it holds; also the record of a move. Row 0 is the top row.</summary>
public sealed class Tile(int x, int y, int type)
{
    public const int TYPE_NONE = 0;
    public const int TYPE_CROSS = 1;
    public const int TYPE_CIRCLE = 2;

    /// <summary>Cannot be played and is never part of a line.</summary>
    public const int TYPE_BLOCKED = 3;

    public int _X = x;
    public int _Y = y;
    public int _Type = type;

    /// <summary>Whether a cell type is a cross or a circle.</summary>
    public static bool IsSymbol(int type) => type is TYPE_CROSS or TYPE_CIRCLE;

    public Tile Clone() => new(_X, _Y, _Type);

    public override bool Equals(object? obj) => obj is Tile other && (_X, _Y, _Type) == (other._X, other._Y, other._Type);

    public override int GetHashCode() => unchecked((((_X * 397) ^ _Y) * 397) ^ _Type);

    public override string ToString() => $"({_X}, {_Y}) {_Type}";
}
