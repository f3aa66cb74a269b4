/*
 * Plays the tic-tac-toe difficulties against each other and gives each one's average score per
 * board, then the reply times of Nightmare playing itself. With Pairs set, the full table goes
 * straight to the console and the averages are left out, but the reply times are still measured.
 */
using Parlour.TicTacToe.AI;

namespace Parlour.Tools.Bench;

/// <summary>
/// How strong each difficulty of the tic-tac-toe opponent is against all the others, and how fast the strongest replies.
/// </summary>
internal sealed class OpponentSection : IBenchSection
{
    private const int GamesPerPair = 200;

    private static readonly Difficulty[] Graded = [.. Enum.GetValues<Difficulty>().Where(difficulty =>
        difficulty <= Difficulty.Nightmare)];
    private static readonly (int Side, int ToWin)[] Boards = [(9, 5), (11, 5), (6, 4), (3, 3)];

    public string Name => "opponent";

    /// <summary>Whether to print every pair on every board instead of each difficulty's average on a few.</summary>
    public bool Pairs { get; set; }

    public IEnumerable<Figure> Measure()
    {
        if (Pairs)
            PairsTable.Print(Console.Out);

        foreach (var (side, toWin) in Pairs ? [] : Boards)
        {
            foreach (var (difficulty, score) in RoundRobin(new SelfPlay(side, toWin)))
                yield return new($"{side}x{side}, {toWin} to win: {difficulty} scores", Math.Round(score), "%");
        }

        var replies = new Samples();
        // The score of this match is dropped; it is played only to fill the reply times.
        new SelfPlay(11, 5) { ReplyTimes = replies }.Score(Difficulty.Nightmare, Difficulty.Nightmare, GamesPerPair);
        yield return new("Nightmare's reply on 11x11, median", replies.Median, "ms");
        yield return new("Nightmare's reply on 11x11, 99th percentile", replies.Percentile(99), "ms", 8);
    }

    /// <summary>
    /// Each pair meets once and both sides are credited from that one score, so the two shares add
    /// up to 100. Against seven rivals, a score of 70 adds 10 to the one and 30 / 7, about 4.3, to
    /// the other.
    /// </summary>
    private static OrderedDictionary<Difficulty, double> RoundRobin(SelfPlay board)
    {
        var scores = new OrderedDictionary<Difficulty, double>(Graded.Select(difficulty => KeyValuePair.Create(difficulty, 0.0)));
        var rivals = Graded.Length - 1;
        foreach (var one in Graded)
        {
            foreach (var other in Graded.Where(other => other > one))
            {
                var score = board.Score(one, other, GamesPerPair);
                scores[one] += score / rivals;
                scores[other] += (100 - score) / rivals;
            }
        }

        return scores;
    }
}
