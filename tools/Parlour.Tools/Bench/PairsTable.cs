using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tools.Bench;

/// <summary>
/// Every pair of difficulties on every board and run length that a player can choose or meet in the campaign, each pair over
/// the same fixed games, as one table per board. A higher difficulty should take at least half the points from a lower one.
/// </summary>
internal static class PairsTable
{
    /// <summary>Enough that a 3-point gap stands clear of the 95 % interval even in a pair that never draws.</summary>
    public const int GamesPerPair = 1200;

    /// <summary>The machine is shared: the table uses at most this many cores.</summary>
    private const int Threads = 8;

    private static readonly Difficulty[] Graded = [.. Enum.GetValues<Difficulty>().Where(difficulty =>
        difficulty <= Difficulty.Nightmare)];

    private static readonly string[] Heads = ["UE", "E", "EM", "M", "MH", "H", "HC", "N"];

    /// <summary>The boards of custom games, each with the run lengths that fit it, and those of the campaign's levels.</summary>
    public static IEnumerable<(int Side, int ToWin)> Offered() => GameSettings._GridDimesions
        .SelectMany(board => GameSettings._SymbolsToWin.Where(length => length <= board.X).Select(length => ((int)board.X, length)))
        .Concat(GameSettings.GetLevels(0, 300).Select(level => ((int)level._BoardDimension.X, level._SymbolsToWin)))
        .Distinct()
        .Order();

    public static void Print(TextWriter output, int games = GamesPerPair)
    {
        var boards = Offered().ToList();
        var played = boards
            .SelectMany(board => Graded.SelectMany(higher => Graded.Where(lower => lower < higher)
                .Select(lower => (Board: board, Higher: higher, Lower: lower))))
            .OrderByDescending(pair => pair.Board.Side)
            .AsParallel()
            .WithDegreeOfParallelism(Math.Min(Threads, Environment.ProcessorCount))
            .Select(pair => (pair, Result: new SelfPlay(pair.Board.Side, pair.Board.ToWin).Match(pair.Higher, pair.Lower, games)))
            .ToDictionary(entry => entry.pair, entry => entry.Result);

        output.WriteLine($"  Each row's points against each column, in %, over {games} games: alternate starts, a draw counts half.");
        output.WriteLine("  ± is the widest 95 % interval on the board; ! marks a figure below 50 by more than its own interval.");
        var summary = new List<string>();
        foreach (var board in boards)
        {
            var cells = played.Where(entry => entry.Key.Board == board)
                .ToDictionary(entry => (entry.Key.Higher, entry.Key.Lower), entry => entry.Value);
            output.WriteLine();
            output.WriteLine($"  {board.Side}x{board.Side}, {board.ToWin} in a row (±{cells.Values.Max(cell => cell.Band):0.0})");
            output.WriteLine($"  {"",-4}{string.Concat(Heads[..^1].Select(head => $"{head,7}"))}");
            foreach (var higher in Graded.Skip(1))
            {
                var row = Graded.Where(lower => lower < higher).Select(lower => cells[(higher, lower)])
                    .Select(cell => $"{cell.Score,6:0.0}{(Below(cell) ? "!" : " ")}");
                output.WriteLine($"  {Heads[(int)higher],-4}{string.Concat(row)}".TrimEnd());
            }

            var ((worstHigher, worstLower), worst) = cells.MinBy(cell => cell.Value.Score);
            summary.Add($"  {$"{board.Side}x{board.Side}, {board.ToWin}",-9} {(Below(worst) ? "BROKEN" : "holds"),-7} "
                + $"worst {Heads[(int)worstHigher]} v {Heads[(int)worstLower]} {worst.Score,5:0.0} ±{worst.Band:0.0}   "
                + $"N v E {cells[(Difficulty.Nightmare, Difficulty.Easy)].Score,5:0.0}");
        }

        output.WriteLine();
        output.WriteLine("  Order by board: the lowest score of a difficulty against a lower one, and Nightmare against Easy");
        foreach (var line in summary)
            output.WriteLine(line);
        output.WriteLine($"  {string.Join(", ", Graded.Select(difficulty => $"{Heads[(int)difficulty]} {difficulty}"))}");
    }

    /// <summary>Whether a higher difficulty's score is below half by more than the noise.</summary>
    private static bool Below((double Score, double Band) cell) => cell.Score + cell.Band < 50;
}
