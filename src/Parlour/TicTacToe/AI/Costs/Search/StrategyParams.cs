namespace Parlour.TicTacToe.AI.Costs.Search;

/// <summary>The settings of a <see cref="MinMaxStrategy"/>.</summary>
public sealed class StrategyParams
{
    public int _SymbolsToWin { get; set; }

    public int _PlayerSymbol { get; set; }

    /// <summary>How many moves to look ahead.</summary>
    public int _Depth { get; set; }

    /// <summary>How many cells to try in each position.</summary>
    public int _NumberOfOptions { get; set; }

    public required IMinMaxEvaluationFunction _EvalFunction { get; set; }

    public required INodeChildrenSpecificationMethod _ChildSpecMethod { get; set; }
}
