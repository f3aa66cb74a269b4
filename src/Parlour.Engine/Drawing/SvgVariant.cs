namespace Parlour.Engine.Drawing;

/// <summary>Lets one SVG file serve for several looks of a thing.</summary>
/// <param name="CurrentColor">The "#rrggbb" colour of all that the file paints with <c>currentColor</c>.</param>
/// <param name="Without">The class of the elements to leave out.</param>
public readonly record struct SvgVariant(string? CurrentColor = null, string? Without = null);
