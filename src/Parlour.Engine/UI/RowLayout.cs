namespace Parlour.Engine.UI;

/// <summary>Arranges the children from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LineLayout(along: 0, spacing);
