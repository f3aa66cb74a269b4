namespace Parlour.Tools.Makers.DrawLines;

/// <summary>A level as the solver grades it.</summary>
/// <param name="Difficulty">Grows with the solver's guesses, and with how long, bent and roundabout the lines are.</param>
internal sealed record Puzzle(Route[] Routes, double Difficulty)
{
    private const int CoverBudget = 20_000;
    private const int GapsBudget = 500_000;

    /// <summary>The lines are put in the order of their upper ends, which is how the pairs are numbered.</summary>
    public static Puzzle Grade(Board board, IEnumerable<Route> lines)
    {
        Route[] routes =
        [
            .. lines.Select(route => route.Start < route.End ? route : new(board, [.. Enumerable.Reverse(route.Path)]))
                .OrderBy(route => route.Start),
        ];
        var solver = Solver.Run(board, routes, allowsGaps: false, CoverBudget);
        var winding = routes.Average(route => 0.5 * route.Path.Length + route.Bends + route.Detour);
        return new(routes, winding + 0.5 * Math.Log2(1 + solver.Guesses));
    }

    /// <summary>Whether these lines are proven to be the only way to join their ends, even if cells may stay empty.</summary>
    public static bool ForcesFullCover(Board board, Route[] routes) =>
        Solver.Run(board, routes, allowsGaps: true, GapsBudget).Result == Solver.Verdict.Unique;
}
