/*
 * Configures the engine to pick by cost sum from either side's board with equal chance, once the
 * base search has found that a move exists.
 */
using Parlour.TicTacToe.AI.Costs.Strategies;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.TicTacToe.AI.Costs;

/// <summary>Like <see cref="AIEasy"/>, but it blocks as often as it attacks.</summary>
public sealed class AIMedium : AIEngine
{
    private static readonly IAIStrategy[] STRATEGIES =
        [new AggresiveFinishingAIStrategy(), new OffensiveAIStrategy(), new DefensiveAIStrategy(), new BestValueMoveAIStrategy()];

    public AIMedium(int w, int h, int symbolsToWin, GameGrid gameEngine) : base(w, h, symbolsToWin, gameEngine, STRATEGIES) =>
        Log.Debug("START AIMedium");

    public override Position GetFirstBestMove(float rangeStart, float rangeEnd) => base.GetFirstBestMove(0.1f, 0.35f);

    /// <summary>
    /// The base call comes first because it refreshes the boards that PickByCostSum reads; its own
    /// move is used only for the null check.
    /// </summary>
    public override Position? GetBestMove() =>
        base.GetBestMove() is null ? null : PickByCostSum(ownChance: 0.5f, AIWinStreakPerformance.ForPlayer(Difficulty.Medium));
}
