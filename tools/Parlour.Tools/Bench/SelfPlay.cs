using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.AI.Lines;
using Parlour.TicTacToe.AI.Lines.Strategies;
using Vector2 = Parlour.TicTacToe.AI.Lines.Vector2;

namespace Parlour.Tools.Bench;

/// <summary>
/// Lets two difficulties of the tic-tac-toe opponent play each other on a square board. Every run gives the same games, and
/// boards on different threads play apart: each keeps its own clock for the opponents' draws.
/// </summary>
public sealed class SelfPlay(int side, int symbolsToWin)
{
    /// <summary>Spreads a mean of games that score 0, 1/2 or 1 into its 95 % interval.</summary>
    private const double NinetyFivePercent = 1.96;

    [ThreadStatic]
    private static SelfPlay? t_playing;

    private long _tick;

    static SelfPlay()
    {
        var clock = AiRandomizer.Ticks;
        AiRandomizer.Ticks = () => t_playing?._tick ?? clock();
    }

    public int Side => side;

    public int SymbolsToWin => symbolsToWin;

    /// <summary>
    /// The percentage of the points that the first difficulty takes. The two take turns to start; a draw scores half.
    /// </summary>
    public double Score(Difficulty one, Difficulty other, int games) => Match(one, other, games).Score;

    /// <summary>
    /// The first difficulty's percentage of the points, with the half-width of its 95 % interval. That is taken over rounds
    /// of two games, one started by each, so that the starter's edge widens nothing.
    /// </summary>
    public (double Score, double Band) Match(Difficulty one, Difficulty other, int games)
    {
        var outer = t_playing;
        t_playing = this;
        try
        {
            var points = Enumerable.Range(0, games).Select(game => game % 2 == 0 ? Play(one, other) : 1 - Play(other, one)).ToList();
            var rounds = points.Chunk(2).Where(round => round.Length == 2).Select(round => round.Average()).ToList();
            return (100 * points.Average(), 100 * NinetyFivePercent * StandardError(rounds));
        }
        finally
        {
            t_playing = outer;
        }
    }

    /// <summary>When set, takes the milliseconds of every reply, with the two questions that a match asks around each move.</summary>
    internal Samples? ReplyTimes { get; init; }

    private static double StandardError(List<double> values)
    {
        if (values.Count < 2)
            return double.PositiveInfinity;

        var mean = values.Average();
        return Math.Sqrt(values.Sum(value => (value - mean) * (value - mean)) / (values.Count - 1) / values.Count);
    }

    private static BoardState StateOf(AIManager player) => ((AIBase)player.ai).game.State;

    /// <summary>The starter's points.</summary>
    private double Play(Difficulty starter, Difficulty second)
    {
        AIManager[] players = [new(side, side, symbolsToWin, starter), new(side, side, symbolsToWin, second)];
        _tick++;
        var move = players[0].GetFirstBestMove();
        var turn = 0;
        while (StateOf(players[turn]) == BoardState.active)
        {
            turn = 1 - turn;
            _tick++;
            move = Reply(players[turn], move);
        }

        return StateOf(players[turn]) == BoardState.tie ? 0.5 : 1 - turn;
    }

    private Vector2 Reply(AIManager player, Vector2 move)
    {
        if (ReplyTimes is null)
            return player.GetBestMove(move);

        ReplyTimes.Time(() =>
        {
            move = player.GetBestMove(move);
            player.GetInspector();
            player.CanWin(TicTacToe.AI.Lines.Figure.player);
        });
        return move;
    }
}
