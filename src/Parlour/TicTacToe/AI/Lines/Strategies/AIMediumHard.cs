namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>Tires within a few moves, and then lets most threats pass.</summary>
public sealed class AIMediumHard : AIPropabilityHardBase
{
    public AIMediumHard(LineBoard game) : base(game) => SetupProbs();

    /// <summary>
    /// Puts the chances back to what this difficulty starts with. Where only a whole row, column or diagonal wins, on a board
    /// 4 to 6 wide, a missed block is seldom made good: there it tires by Medium's step and up to Medium's ceiling for threats.
    /// </summary>
    public void SetupProbs()
    {
        var spanned = Width > 3 && SymbolsToWin >= Width;
        SetupProps(missProb: 0, step: spanned ? 10 : 17, end: spanned ? 75 : 85, critAIprob: 80);
    }
}
