/*
 * Runs the base search for a planned move, then may swap it for a random cell from a short list of
 * high totals; the chance of a swap depends on the player's recorded wins.
 */
using Parlour.TicTacToe.AI.Costs.Strategies;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>Follows its strategies, but now and then plays a cell that is merely well rated.</summary>
public sealed class AIHard(int w, int h, int symbolsToWin, GameGrid gameEngine)
    : AIEngine(w, h, symbolsToWin, gameEngine, STRATEGIES)
{
    /// <summary>
    /// The base engine takes the first offer, so the order is the priority.
    /// </summary>
    private static readonly IAIStrategy[] STRATEGIES =
        [new AggresiveFinishingAIStrategy(), new DefensiveAIStrategy(), new OffensiveAIStrategy(), new BestValueMoveAIStrategy()];

    public override Position GetFirstBestMove(float rangeStart, float rangeEnd) => base.GetFirstBestMove(0, 0.15f);

    public override Position? GetBestMove()
    {
        if (base.GetBestMove() is not { } planned)
            return null;

        // Has to follow the base call, which rescores both boards. Nine candidates would be cut to
        // (int)(8 * 0.3) = 2.
        var cells = EitherBoard(ownChance: 0.35f).GetSumExpandWaysAndCostSumAdvanced(0.3f, maxDif: 2);
        if (Chance.Value < AIWinStreakPerformance.ForPlayer(Difficulty.Hard))
        {
            Log.Debug("AIHard === GetPositionsByCostSum position Random");
            return AsMove(Randomizer.RandomFromList(cells));
        }

        Log.Debug("AIHard === GetBestMove position");
        return planned;
    }
}
