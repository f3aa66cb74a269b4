namespace Parlour.Engine.UI;

/// <summary>Arranges the children from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : LineLayout(along: 1, spacing);
