namespace Parlour.Tools.Makers.DrawLines;

/// <summary>
/// Works a covered board into a puzzle. Its one move lets the end of a line take over a piece of a neighbouring line, so the board
/// stays covered. It first brings the lines to the wanted number, then keeps moving until they wind and leave each other no slack.
/// </summary>
internal sealed class Weaver(Board board, int pairs, Random random)
{
    private const int FirstTidying = 60_000;
    private const int LaterTidying = 24;
    private const int GroupBudget = 300;

    private readonly Dictionary<(Cells Cells, string Ends), Solver.Verdict> _verdicts = [];

    /// <summary>An arrangement without flaws; null if so many rounds lead to none.</summary>
    public Route[]? Weave(Route[] start, int rounds)
    {
        if (Tidy(start, FirstTidying) is not { } routes)
            return null;
        var flaws = Flaws(routes, int.MaxValue);
        for (var round = 0; round < rounds && flaws > 0; round++)
        {
            var bearable = flaws + Leeway(0.45);
            if (Tidy(routes, LaterTidying) is { } changed && Flaws(changed, bearable) is var found && found <= bearable)
                (routes, flaws) = (changed, found);
        }

        return flaws == 0 ? routes : null;
    }

    /// <summary>How much worse a change may make things: mostly nothing, but enough now and then to leave a dead end.</summary>
    private int Leeway(double temperature) => (int)(-temperature * Math.Log(1 - random.NextDouble()));

    /// <summary>Moves until it comes to another arrangement of the wanted number of faultless lines.</summary>
    private Route[]? Tidy(Route[] routes, int moves)
    {
        var disorder = Math.Max(1, Disorder(routes));
        for (var move = 0; move < moves; move++)
        {
            if (Move(routes) is not { } changed || Disorder(changed) is var found && found > disorder + Leeway(0.25))
                continue;
            (routes, disorder) = (changed, found);
            if (disorder == 0)
                return routes;
        }

        return null;
    }

    private int Disorder(Route[] routes) => Math.Abs(routes.Length - pairs) + routes.Sum(route => route.Faults);

    private Route[]? Move(Route[] routes)
    {
        var taker = routes[random.Next(routes.Length)];
        var path = EitherWay(taker);
        if (random.Next(12) == 0 && path.Length > 1)
        {
            var cut = random.Next(1, path.Length);
            return [.. routes.Where(route => route != taker), new(board, path[..cut]), new(board, path[cut..])];
        }

        var beside = board.NeighboursOf(path[^1]) - taker.Cells;
        if (!beside.Any)
            return null;
        for (var skipped = random.Next(beside.Count); skipped > 0; skipped--)
            beside -= Cells.Of(beside.First);
        var giver = Array.Find(routes, route => route.Cells.Has(beside.First))!;
        var given = EitherWay(giver);
        var at = Array.IndexOf(given, beside.First);
        Route[] left = at == 0 ? [] : [new(board, given[..at])];
        return [.. routes.Where(route => route != taker && route != giver), new(board, [.. path, .. given[at..]]), .. left];
    }

    private int[] EitherWay(Route route) => random.Next(2) == 0 ? route.Path : [.. Enumerable.Reverse(route.Path)];

    /// <summary>Counts what makes a level dull or loose, cheapest test first, and stops once the count is past a limit.</summary>
    private int Flaws(Route[] routes, int limit)
    {
        var flaws = Math.Max(0, routes.Count(route => route.Bends == 0) - pairs / 3)
            + Math.Max(0, (pairs + 2) / 4 - routes.Count(route => route.Detour > 0));
        foreach (var group in Groups(routes).TakeWhile(_ => flaws <= limit))
            flaws += HasSlack(group) ? 1 : 0;
        return flaws;
    }

    /// <summary>Every two lines that touch, then every line with all that touch it.</summary>
    private IEnumerable<Route[]> Groups(Route[] routes) => routes
        .SelectMany((route, position) => routes.Take(position).Where(other => Touch(route, other)).Select(other => new[] { route, other }))
        .Concat(routes.Select(route => Array.FindAll(routes, other => Touch(route, other))));

    private bool Touch(Route first, Route second) => (board.Around(first.Cells) & second.Cells).Any;

    /// <summary>Whether some lines could be laid otherwise while the rest stay put.</summary>
    private bool HasSlack(Route[] group)
    {
        var cells = group.Aggregate(default(Cells), (all, route) => all | route.Cells);
        var ends = string.Concat(group.Select(route => (Math.Min(route.Start, route.End), Math.Max(route.Start, route.End))).Order());
        if (!_verdicts.TryGetValue((cells, ends), out var verdict))
            _verdicts[(cells, ends)] = verdict = Solver.Run(board, group, allowsGaps: true, GroupBudget).Result;
        return verdict == Solver.Verdict.Ambiguous;
    }
}
