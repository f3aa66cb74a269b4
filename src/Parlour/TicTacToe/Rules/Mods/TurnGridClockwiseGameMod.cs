namespace Parlour.TicTacToe.Rules.Mods;

/// <summary>Turns the picture of the board by a quarter. The position itself stays as it is.</summary>
public sealed class TurnGridClockwiseGameMod(params IGameModCondition[] conditions) : GameMod(conditions)
{
    private const float TurnSeconds = 1.5f;

    public override GameModType _Type => GameModType.TurnGridClockwise;

    protected override void DoApply(RunningMatch match)
    {
        match.View._IsAnimating = true;
        match.View.TurnClockwise(TurnSeconds, () => match.View._IsAnimating = false);
    }
}
