namespace Parlour.Games.Bubbles.Board;

/// <summary>The edge of the field beyond which a point lies.</summary>
public enum FieldEdge { None, Left, Right, Top, Bottom }
