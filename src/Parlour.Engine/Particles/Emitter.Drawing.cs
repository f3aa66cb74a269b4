/*
 * Draws the live particles in one atlas call and reports the bounds they cover. Draw rasterises
 * the sprite for the largest birth size, then FillBatch writes frame, placement and colour at the
 * same index of three arrays. Extent sizes particles through the same SizeOf, so the bounds follow
 * the drawing.
 */
using Parlour.Engine.Drawing;
using SkiaSharp;

namespace Parlour.Engine.Particles;

public sealed partial class Emitter
{
    // Skia takes whole arrays, so they grow in powers of two and the unused entries stay empty.
    private SKRect[] _sources = [];
    private SKRotationScaleMatrix[] _placements = [];
    private SKColor[] _colors = [];

    protected internal override Rect? Extent
    {
        get
        {
            if (Count == 0 || Shown is not { } shown)
                return default(Rect);

            // A particle's corners reach furthest when it is turned by an eighth.
            var reach = MathF.Sqrt(0.5f) * (1 + 2 * shown.Bleed / MathF.Min(shown.Size.X, shown.Size.Y));
            var (min, max) = (_particles[0].Position, _particles[0].Position);
            foreach (ref var particle in Particles)
            {
                // A curve may take the size below zero, which would turn the margin inside out.
                // Without bleed, size 10 gives 7.07.
                var margin = new Vector2(reach * MathF.Abs(SizeOf(particle)));
                (min, max) = (Vector2.Min(min, particle.Position - margin), Vector2.Max(max, particle.Position + margin));
            }
            var bounds = new Rect(min, max - min);
            // Particles in the world have world positions, which are brought into the object's
            // units here.
            return InWorld && Matrix3x2.Invert(Owner.LocalToWorld, out var toLocal) ? bounds.Transformed(toLocal) : bounds;
        }
    }

    private Sprite? Shown => Material?.GetTexture(Material.MainTexture) ?? Sprite;

    protected internal override void Draw(Painter painter)
    {
        if (Count == 0 || Shown is not { } shown)
            return;

        var side = MathF.Max(shown.Size.X / Tiles.Columns, shown.Size.Y / Tiles.Rows);
        var image = shown.Rasterise(new Vector2(painter.RasterScale * Math.Max(Size.Min, Size.Max) / side));
        // The image includes the bleed on both sides: with a sprite and side of 32, bleed 2 and an
        // image 72 pixels wide, the side takes 64.
        var pixelsOfSide = side * image.Width / (shown.Size.X + 2 * shown.Bleed);
        FillBatch(image, pixelsOfSide);

        var paint = painter.ImagePaint();
        if (IsAdditive)
            paint.BlendMode = SKBlendMode.Plus;
        if (InWorld)
            painter.UseWorldUnits();
        painter.Canvas.DrawAtlas(image, _sources, _placements, _colors, SKBlendMode.Modulate, Painter.Smooth, paint);
    }

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.At(particle.Age / particle.Lifetime) ?? 1);

    private void FillBatch(SKImage image, float pixelsOfSide)
    {
        if (_sources.Length < Count)
        {
            var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)Count);
            (_sources, _placements, _colors) = (new SKRect[capacity], new SKRotationScaleMatrix[capacity], new SKColor[capacity]);
        }

        var (width, height) = ((float)image.Width / Tiles.Columns, (float)image.Height / Tiles.Rows);
        // The whole array goes to Skia, so rectangles left by dead particles would be drawn again.
        _sources.AsSpan(Count).Clear();
        for (var i = 0; i < Count; i++)
        {
            var particle = _particles[i];
            var life = particle.Age / particle.Lifetime;
            var scale = SizeOf(particle) / pixelsOfSide;
            // With 4 columns and 2 rows, a life of 0.7 gives frame 5: row 1, column 1. Move drops
            // particles whose age reaches their lifetime, before the index leaves the grid.
            var (row, column) = Math.DivRem((int)(life * Tiles.Columns * Tiles.Rows), Tiles.Columns);
            _sources[i] = SKRect.Create(column * width, row * height, width, height);
            _colors[i] = particle.Color.WithAlpha(particle.Color.A * (AlphaOverLife?.At(life) ?? 1));
            // Skia's y axis points down, so y and rotation change sign. The anchor is the frame's
            // middle, about which the particle turns.
            _placements[i] = SKRotationScaleMatrix.CreateDegrees(
                scale, -particle.Rotation, particle.Position.X, -particle.Position.Y, width / 2, height / 2);
        }
    }
}
