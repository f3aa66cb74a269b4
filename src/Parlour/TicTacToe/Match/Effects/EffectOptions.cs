namespace Parlour.TicTacToe.Match.Effects;

/// <summary>What a match can tell an effect. Every effect also works without.</summary>
public class EffectOptions
{
    /// <summary>A point of the world.</summary>
    public Vector2 _StartPosition { get; init; }

    public Color _Color { get; init; } = Color.White;

    /// <summary>Whether the effect is in the player's favour.</summary>
    public bool _Player { get; init; }
}
