/*
 * Configures the engine to choose by cost sum: the base search runs first, its move is dropped,
 * and PickByCostSum draws the real one.
 */
using Parlour.TicTacToe.AI.Costs.Strategies;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>Plays by pressure alone, mostly its own. Its strategies only tell it whether there is a move at all.</summary>
public sealed class AIEasy : AIEngine
{
    private static readonly IAIStrategy[] STRATEGIES =
        [new AggresiveFinishingAIStrategy(), new DefensiveAIStrategy()];

    public AIEasy(int w, int h, int symbolsToWin, GameGrid gameEngine) : base(w, h, symbolsToWin, gameEngine, STRATEGIES) =>
        Log.Debug("START AIEasy");

    /// <summary>
    /// Ignores the caller's range. With nine ranked cells the bounds become 0 and 3, near the
    /// central end.
    /// </summary>
    public override Position GetFirstBestMove(float rangeStart, float rangeEnd) => base.GetFirstBestMove(0.1f, 0.35f);

    public override Position? GetBestMove()
    {
        // Also rescores both boards and sets the opponent's symbol, which PickByCostSum relies on.
        if (base.GetBestMove() is null)
            return null;

        var performance = AIWinStreakPerformance.ForPlayer(Difficulty.Easy);
        Log.Debug($"AIEasy Override === GetPositionsByCostSum position Best ai perfromance{performance}");
        return PickByCostSum(ownChance: 0.7f, performance);
    }
}
