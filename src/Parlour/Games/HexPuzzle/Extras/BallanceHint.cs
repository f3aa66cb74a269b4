namespace Parlour.Games.HexPuzzle.Extras;

/// <summary>Marks the object that shows the hint balance. It has no behaviour.</summary>
public sealed class BallanceHint : Component;
