using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Rewards;

/// <summary>Uses of a tic-tac-toe boost; they reach the store with the next save of the game model.</summary>
public sealed class TicTacToeBoostReward(BoostType type, int value) : IRewardBoost
{
    public BoostType Type { get; } = type;

    public int Value { get; set; } = value;

    public void Claim()
    {
        var boosts = GameModel.Instance._GameState._TicTacToeGameState._Boosts;
        boosts[Type] = boosts.GetValueOrDefault(Type) + Value;
    }
}
