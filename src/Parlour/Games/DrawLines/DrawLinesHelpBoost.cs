using Parlour.Progression.Rewards;

namespace Parlour.Games.DrawLines;

/// <summary>Hints that can be granted while the game is not running; it reads the stock when its scene starts.</summary>
public sealed class DrawLinesHelpBoost(int value) : IRewardBoost
{
    public const string StockKey = "HelpCount";
    public const int InitialStock = 20;

    public int Value { get; set; } = value;

    public void Claim() => SaveStore.Write(StockKey, SaveStore.Read(StockKey, InitialStock) + Value);
}
