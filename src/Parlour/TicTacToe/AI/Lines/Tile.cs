using System.Runtime.CompilerServices;

namespace Parlour.TicTacToe.AI.Lines;

/// <summary>A cell with its figure; also the record of a move. Tiles with the same position and figure are equal.</summary>
public class Tile(int x, int y, Figure type)
{
    public Figure Type { get; private set; } = type;

    public Vector2 Position { get; } = new(x, y);

    public int X => Position.X;

    public int Y => Position.Y;

    public bool Empty => Type == Figure.empty;

    /// <summary>The letter that stands for this cell in line patterns and board texts.</summary>
    internal char Letter => LetterOf(Type);

    public static string FigToString(Figure fig) => fig is Figure.empty or Figure.AI or Figure.player ? $"{LetterOf(fig)}" : "";

    /// <summary>The number of king's moves between two cells.</summary>
    public static int Dist(Tile a, Tile b) => Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    public float DistFromCenter(int width, int height) => Math.Max(Math.Abs(X - width / 2), Math.Abs(Y - height / 2));

    public void SetType(Figure type) => Type = type;

    public virtual Tile Clone() => CloneAs(Type);

    public Tile CloneAs(Figure type) => new(X, Y, type);

    public override bool Equals(object? obj) => obj is Tile other && other.Position == Position && other.Type == Type;

    /// <summary>By identity, because a cell's figure changes while the cell sits in collections.</summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Letter.ToString();

    internal static char LetterOf(Figure figure) => figure switch
    {
        Figure.AI => 'X',
        Figure.player => 'O',
        Figure.inactive => 'N',
        _ => ' ',
    };
}
