using Parlour.Games.HexPuzzle;

namespace Parlour.Progression.Rewards;

/// <summary>Hex-puzzle hints; they are stored at once.</summary>
public sealed class HexPuzzleHintBoost(int value) : IRewardBoost
{
    public int Value { get; set; } = value;

    public void Claim() => HexaPuzzleGameState.AddHint(Value);
}
