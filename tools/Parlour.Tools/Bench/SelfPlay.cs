using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.AI.Lines;
using Parlour.TicTacToe.AI.Lines.Strategies;
using Vector2 = Parlour.TicTacToe.AI.Lines.Vector2;

namespace Parlour.Tools.Bench;

/// <summary>
/// Lets two difficulties of the tic-tac-toe opponent play each other on a square board. Every run gives the same games.
/// </summary>
public sealed class SelfPlay(int side, int symbolsToWin)
{
    private long _tick;

    /// <summary>
    /// The percentage of the points that the first difficulty takes. The two take turns to start; a draw scores half.
    /// </summary>
    public double Score(Difficulty one, Difficulty other, int games)
    {
        var clock = AiRandomizer.Ticks;
        AiRandomizer.Ticks = () => _tick;
        try
        {
            return 100 * Enumerable.Range(0, games).Average(game => game % 2 == 0 ? Play(one, other) : 1 - Play(other, one));
        }
        finally
        {
            AiRandomizer.Ticks = clock;
        }
    }

    /// <summary>When set, takes the milliseconds of every reply, with the two questions that a match asks around each move.</summary>
    internal Samples? ReplyTimes { get; init; }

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
