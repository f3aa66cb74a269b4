namespace Parlour.Tools.Makers.DrawLines;

/// <summary>
/// Looks for ways to join the ends of some routes within the cells that those routes use. It tries only lines that never touch
/// themselves, since any other line can be cut short to such a one. So when it finds just one way with gaps allowed, joining the
/// pairs at all forces the player to cover the board.
/// </summary>
internal sealed class Solver
{
    private readonly Board _board;
    private readonly bool _allowsGaps;
    private readonly int _budget;
    private int _solutions;

    private Solver(Board board, bool allowsGaps, int budget) => (_board, _allowsGaps, _budget) = (board, allowsGaps, budget);

    public enum Verdict { Impossible, Unique, Ambiguous, Undecided }

    /// <summary>How often the search had to choose between steps.</summary>
    public int Guesses { get; private set; }

    public Verdict Result => _solutions > 1 ? Verdict.Ambiguous
        : Guesses > _budget ? Verdict.Undecided
        : _solutions == 1 ? Verdict.Unique
        : Verdict.Impossible;

    /// <param name="budget">The number of guesses after which the search gives up.</param>
    public static Solver Run(Board board, IReadOnlyList<Route> routes, bool allowsGaps, int budget)
    {
        var solver = new Solver(board, allowsGaps, budget);
        var free = routes.Aggregate(default(Cells), (cells, route) => cells | (route.Cells - Cells.Of(route.Start) - Cells.Of(route.End)));
        solver.Search([.. routes.Select(route => new OpenPair(route.Start, route.End, default))], free);
        return solver;
    }

    private void Search(ReadOnlySpan<OpenPair> pairs, Cells free)
    {
        if (pairs.IsEmpty)
        {
            _solutions += _allowsGaps || !free.Any ? 1 : 0;
            return;
        }

        var (chosen, pair, steps) = MostConstrained(pairs, free);
        if (steps.Count > 1 && (!IsHopeful(pairs, free) || ++Guesses > _budget))
            return;

        Span<OpenPair> next = stackalloc OpenPair[pairs.Length];
        pairs.CopyTo(next);
        next[chosen] = next[^1];
        for (; steps.Any && _solutions < 2; steps -= Cells.Of(steps.First))
        {
            var cell = steps.First;
            next[^1] = new(cell, pair.Tail, pair.Touched | _board.NeighboursOf(pair.Head));
            Search(_board.NeighboursOf(cell).Has(pair.Tail) ? next[..^1] : next, free - Cells.Of(cell));
        }
    }

    /// <summary>The pair with the end that has the fewest steps open, turned so that this end is its head.</summary>
    private (int Position, OpenPair Pair, Cells Steps) MostConstrained(ReadOnlySpan<OpenPair> pairs, Cells free)
    {
        (int Position, OpenPair Pair, Cells Steps) best = default;
        for (int end = 0, fewest = int.MaxValue; end < 2 * pairs.Length && fewest > 1; end++)
        {
            var pair = end % 2 == 0 ? pairs[end / 2] : pairs[end / 2].Reversed;
            var steps = (_board.NeighboursOf(pair.Head) & free) - pair.Touched;
            if (steps.Count < fewest)
                (best, fewest) = ((end / 2, pair, steps), steps.Count);
        }

        return best;
    }

    /// <summary>Whether every pair can still meet and, if gaps are forbidden, every free cell can still be passed through.</summary>
    private bool IsHopeful(ReadOnlySpan<OpenPair> pairs, Cells free)
    {
        Cells usable = default, ends = default;
        foreach (var pair in pairs)
        {
            var reached = Flood(pair, free - pair.Touched);
            if (!(reached & _board.NeighboursOf(pair.Tail)).Any)
                return false;
            usable |= reached;
            ends |= Cells.Of(pair.Head) | Cells.Of(pair.Tail);
        }

        return _allowsGaps || (usable == free && (_board.HasDiagonals || !(free - WithTwoSidesIn(free | ends)).Any));
    }

    private Cells Flood(OpenPair pair, Cells open)
    {
        var goal = _allowsGaps ? _board.NeighboursOf(pair.Tail) : default;
        Cells reached = _board.NeighboursOf(pair.Head) & open, before = default;
        while (reached != before && !(reached & goal).Any)
            (before, reached) = (reached, _board.Around(reached) & open);
        return reached;
    }

    private static Cells WithTwoSidesIn(Cells cells) =>
        (cells.Left & cells.Right) | (cells.Up & cells.Down) | ((cells.Left | cells.Right) & (cells.Up | cells.Down));

    /// <summary>A line that grows from both ends, and the cells beside what it has left behind.</summary>
    private readonly record struct OpenPair(int Head, int Tail, Cells Touched)
    {
        public OpenPair Reversed => new(Tail, Head, Touched);
    }
}
