using SkiaSharp;

namespace Parlour.Engine.Drawing;

/// <summary>The program of a material: how it changes the picture of a visual.</summary>
public abstract class Shading
{
    /// <summary>How far the shading may paint beyond a visual's extent, in lengths of its longer side.</summary>
    protected internal virtual float Reach(Material material) => 0;

    /// <summary>
    /// Adjusts the paint that the visual will draw with: its blend mode, or a colour filter composed over the tint already
    /// there. It may also clip the painter's canvas, which is restored afterwards. Returns false to draw nothing.
    /// </summary>
    protected internal abstract bool Prepare(Material material, SKPaint paint, Painter painter);

    /// <summary>Draws the visual. An effect that needs a layer opens it here, draws, and then paints over or cuts the result.</summary>
    protected internal virtual void Draw(Material material, Painter painter) => painter.DrawVisual();
}
