/*
 * Supplies only a strategy order and an opening range; the inherited GetBestMove plays the first
 * offer unchanged.
 */
using Parlour.TicTacToe.AI.Costs.Strategies;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>Always follows its strategies, defence first.</summary>
public sealed class AINightmare(int w, int h, int symbolsToWin, GameGrid gameEngine)
    : AIEngine(w, h, symbolsToWin, gameEngine, STRATEGIES)
{
    /// <summary>
    /// Order is priority here: a finishing move is asked for only when defence and offence offer
    /// nothing.
    /// </summary>
    private static readonly IAIStrategy[] STRATEGIES =
        [new DefensiveAIStrategy(), new OffensiveAIStrategy(), new AggresiveFinishingAIStrategy(), new BestValueMoveAIStrategy()];

    public override Position GetFirstBestMove(float rangeStart, float rangeEnd) => base.GetFirstBestMove(0, 0.2f);
}
