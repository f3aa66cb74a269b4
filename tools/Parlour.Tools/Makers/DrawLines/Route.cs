namespace Parlour.Tools.Makers.DrawLines;

/// <summary>One pair's line in a level that is being made, with the measures by which it is judged.</summary>
internal sealed class Route
{
    private const int ShortestLength = 3;

    public Route(Board board, int[] path)
    {
        Path = path;
        foreach (var (position, cell) in path.Index())
        {
            Faults += (board.NeighboursOf(cell) & Cells).Count - Math.Min(position, 1);
            Cells |= Cells.Of(cell);
            if (position >= 2 && cell - path[position - 1] != path[position - 1] - path[position - 2])
                Bends++;
        }

        Faults += Math.Max(0, ShortestLength - path.Length);
        Detour = path.Length - 1 - board.Distance(Start, End);
    }

    public int[] Path { get; }

    public Cells Cells { get; }

    public int Start => Path[0];

    public int End => Path[^1];

    /// <summary>How often the line touches itself, which would allow a short cut, and by how much it is too short.</summary>
    public int Faults { get; }

    public int Bends { get; }

    /// <summary>The steps that the line takes beyond the straightest way, because others are in it.</summary>
    public int Detour { get; }
}
