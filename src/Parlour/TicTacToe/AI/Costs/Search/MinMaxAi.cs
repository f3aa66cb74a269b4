using Parlour.TicTacToe.AI.Costs.Strategies;
using Parlour.TicTacToe.Rules.Boards;

namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>The cost-board opponent that looks ahead.</summary>
/// <param name="strategies">By default one <see cref="MinMaxStrategy"/>.</param>
public sealed class MinMaxAi(int w, int h, int symbolsToWin, GameGrid gameEngine, IReadOnlyList<IAIStrategy>? strategies = null)
    : AIEngine(w, h, symbolsToWin, gameEngine, strategies ?? [new MinMaxStrategy()]);
