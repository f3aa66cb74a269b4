namespace Parlour.TicTacToe.Match.Effects;

/// <summary>The same options under the name of the boosts.</summary>
public sealed class BoostEffectOtions : EffectOptions;
