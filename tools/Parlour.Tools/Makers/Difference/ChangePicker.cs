using Parlour.Games.Difference.Pictures;
using SkiaSharp;

namespace Parlour.Tools.Makers.Difference;

/// <summary>Chooses a picture's changes. Each is drawn and measured, and kept only if it shows as much as the level asks.</summary>
/// <param name="subtlety">0 for the first level, 1 for the last.</param>
internal sealed class ChangePicker(Random random, Backdrop backdrop, List<Placed> placed, float subtlety)
{
    public const int ChangesPerPicture = 12;

    private const int SmallestArea = 40;
    private const int Margin = 3;

    private static readonly SKRectI Frame = SKRectI.Create(PictureRecipe.Size, PictureRecipe.Size);

    private readonly List<Change> _changes = [];

    private float LeastVisible => float.Lerp(260, Contrast.LeastVisible + 10, MathF.Sqrt(subtlety));

    private float MostVisible => 3000 * MathF.Pow(0.2f, subtlety);

    /// <summary>The changes, boldest first, which is the order of the hints; null if the picture has no room for them all.</summary>
    public List<Change>? Pick()
    {
        using var ground = Contrast.Render(backdrop.Draw);
        var visible = new Dictionary<Change, int>();
        foreach (var kind in Plan())
        {
            // When no thing lends itself to the planned kind, any other kind will do.
            var found = Shuffled(Enum.GetValues<ChangeKind>()).Prepend(kind)
                .SelectMany(each => Shuffled(Enumerable.Range(0, placed.Count)).Select(index => Try(each, index, ground)))
                .FirstOrDefault(result => result is not null);
            if (found is not var (change, pixels))
                return null;
            _changes.Add(change);
            visible[change] = pixels;
        }
        return [.. _changes.OrderByDescending(change => visible[change])];
    }

    // One of every kind; the other half moves from missing and swapped things to altered details as the levels go on.
    private IEnumerable<ChangeKind> Plan()
    {
        ChangeKind[] bold = [ChangeKind.Removed, ChangeKind.Swapped, ChangeKind.Recoloured];
        ChangeKind[] subtle = [ChangeKind.Detail, ChangeKind.Mirrored, ChangeKind.Detail];
        var kinds = Enum.GetValues<ChangeKind>();
        return kinds.Concat(Enumerable.Range(0, ChangesPerPicture - kinds.Length)
            .Select(i => (random.NextSingle() < subtlety ? subtle : bold)[i % 3]));
    }

    private (Change Change, int Visible)? Try(ChangeKind kind, int index, SKBitmap ground)
    {
        var thing = placed[index].Thing;
        if (_changes.Any(change => change.Index == index || change.Area.Contains(thing.X, thing.Y)))
            return null;
        var becomes = Alter(kind, placed[index]);
        if (becomes == thing || (becomes is not null && !Composer.Fits(becomes, placed.Where((_, other) => other != index))))
            return null;

        var reach = SKRectI.Ceiling(SKRect.Union(thing.Bounds, (becomes ?? thing).Bounds), outwards: true);
        reach = SKRectI.Intersect(SKRectI.Inflate(reach, Margin, Margin), Frame);
        using var before = Render(ground, reach, index, thing);
        using var after = Render(ground, reach, index, becomes);
        var contrast = Contrast.Between(before, after, reach);
        // A detail is found by its place rather than its size, so it may be smaller than the level's other changes.
        var least = kind == ChangeKind.Detail ? MathF.Max(Contrast.LeastVisible + 10, LeastVisible / 2) : LeastVisible;
        if (kind == ChangeKind.Mirrored)
            least = MathF.Max(least, 0.16f * thing.Bounds.Width * thing.Bounds.Height);
        if (contrast.Visible < least || contrast.Visible > MostVisible)
            return null;

        var area = TapArea(reach);
        if (_changes.Any(change => change.Area.IntersectsWith(area)))
            return null;
        return (new(kind, (Side)random.Next(2), index, becomes, area.Left, area.Top, area.Width, area.Height), contrast.Visible);
    }

    /// <summary>The thing after the change: null when removed, and the thing itself when it cannot be changed that way.</summary>
    private Thing? Alter(ChangeKind kind, Placed spot)
    {
        var thing = spot.Thing;
        var prop = Prop.Named(thing.Prop);
        return kind switch
        {
            ChangeKind.Removed => null,
            ChangeKind.Recoloured =>
                thing with { Paint = prop.Paints.MaxBy(paint => Math.Abs(Lightness(paint) - Lightness(thing.Paint!))) },
            ChangeKind.Mirrored => thing with { Mirrored = !thing.Mirrored },
            ChangeKind.Resized => spot.Holding(thing with { Scale = MathF.Round(thing.Scale * Resizing(), 2) }).Thing,
            ChangeKind.Swapped => Swap(spot),
            _ => thing with { Plain = prop.HasDetail },
        };
    }

    private float Resizing() => MathF.Pow(float.Lerp(1.5f, 1.32f, subtlety), random.Next(2) == 0 ? 1 : -1);

    private Thing Swap(Placed spot) => Shuffled(spot.Zone.Props).FirstOrDefault(prop => prop != spot.Thing.Prop) is { } other
        ? spot.Holding(Composer.Dress(random, other, spot.Thing.Scale)).Thing
        : spot.Thing;

    private SKBitmap Render(SKBitmap ground, SKRectI within, int index, Thing? thing) => Contrast.Render(canvas =>
    {
        canvas.ClipRect(within);
        canvas.DrawBitmap(ground, 0, 0, SKSamplingOptions.Default);
        foreach (var each in placed.Select((spot, i) => i == index ? thing : spot.Thing))
        {
            if (each?.Bounds.IntersectsWith(within) == true)
                each.Draw(canvas);
        }
    });

    // The whole thing takes the tap, not only the part of it that differs.
    private static SKRectI TapArea(SKRectI reach)
    {
        reach.Inflate(Math.Max(0, SmallestArea - reach.Width + 1) / 2, Math.Max(0, SmallestArea - reach.Height + 1) / 2);
        return SKRectI.Intersect(reach, Frame);
    }

    private static float Lightness(string paint)
    {
        var color = SKColor.Parse(paint);
        return Contrast.Lightness(color.Red, color.Green, color.Blue);
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
