namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>A strategy that grows careless as the match goes on. All chances are percentages.</summary>
public abstract class AITiringBase(LineBoard game) : AIBase(game)
{
    /// <summary>The moves of both sides so far.</summary>
    public int counter { get; protected set; }

    /// <summary>The chance of carrying out a threat of its own when it has one.</summary>
    public float critAIprob { get; protected set; }

    /// <summary>Whether the match has run long enough: from the start on 5 columns or fewer, after 7 moves on 11.</summary>
    protected bool IsTiring => counter > Width * 1.1666666f - 5.833333f;

    public override void Play(Vector2 position, Figure figure)
    {
        base.Play(position, figure);
        counter++;
        if (figure == Figure.AI)
            UpdateProb();
    }

    /// <summary>Tires a new strategy by the moves of a history, as if each had been made at the history's full length.</summary>
    public void CatchUp(List<Tile> history)
    {
        counter = history.Count;
        foreach (var _ in history.Where(move => move.Type == Figure.AI))
            UpdateProb();
    }

    /// <summary>Raises the chances of a miss after a move of the computer.</summary>
    public abstract void UpdateProb();

    protected bool Misses(float percent) => AiRandomizer.Random(percent) && CanMiss();
}
