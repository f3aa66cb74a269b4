using Parlour.Games.Difference.Pictures;
using SkiaSharp;

namespace Parlour.Tools.Makers.Difference;

/// <summary>A thing with the zone and the point at which it is held.</summary>
internal sealed record Placed(Thing Thing, Zone Zone, SKPoint Point)
{
    /// <summary>Another thing, held at the same point.</summary>
    public Placed Holding(Thing thing)
    {
        var half = thing.Bounds.Height / 2;
        var offset = Zone.Hold switch { Hold.Standing => -half, Hold.Hanging => half, _ => 0 };
        return this with { Thing = thing with { X = (int)Point.X, Y = (int)MathF.Round(Point.Y + offset) } };
    }
}

/// <summary>Furnishes a setting: fills each zone with its props so that none hides another.</summary>
internal sealed class Composer(Random random, Setting setting, bool mirrored)
{
    private const int Tries = 60;
    private const float MostCovered = 0.14f;

    private static readonly SKRect Frame = new(2, 2, PictureRecipe.Size - 2, PictureRecipe.Size - 2);

    private readonly List<Placed> _placed = [];

    /// <summary>The things from back to front.</summary>
    public List<Placed> Compose()
    {
        // Zones for a single landmark go first, while there is still room for it.
        foreach (var zone in setting.Zones.OrderBy(zone => zone.Count > 1))
        {
            for (var i = 0; i < zone.Count; i++)
                PlaceOne(zone);
        }
        return [.. _placed.OrderBy(placed => placed.Zone.Hold != Hold.Floating).ThenBy(placed => placed.Point.Y)];
    }

    /// <summary>Whether a thing lies in the frame and is clear enough of the others.</summary>
    public static bool Fits(Thing thing, IEnumerable<Placed> others)
    {
        var bounds = thing.Bounds;
        return Frame.Contains(bounds) && others.All(other => Covered(bounds, other.Thing.Bounds) <= MostCovered);
    }

    /// <summary>A prop in a random paint, facing either way.</summary>
    public static Thing Dress(Random random, string prop, float scale) => new(prop, 0, 0, MathF.Round(scale, 2))
    {
        Paint = Prop.Named(prop).Paints is { Length: > 0 } paints ? paints[random.Next(paints.Length)] : null,
        Mirrored = random.Next(2) == 0,
    };

    private static float Covered(SKRect a, SKRect b)
    {
        var shared = SKRect.Intersect(a, b);
        return shared.Width * shared.Height / MathF.Min(a.Width * a.Height, b.Width * b.Height);
    }

    private void PlaceOne(Zone zone)
    {
        foreach (var prop in zone.Props.OrderBy(prop => Wear(prop, zone) + 1.6 * random.NextDouble()).ToArray())
        {
            var thing = Dress(random, prop, zone.Scale * (0.92f + 0.16f * random.NextSingle()));
            var roomiest = Enumerable.Range(0, Tries)
                .Select(_ => new Placed(thing, zone, PointIn(zone)).Holding(thing))
                .Where(spot => Fits(spot.Thing, _placed))
                .Take(5)
                .MaxBy(Room);
            if (roomiest is null)
                continue;
            _placed.Add(roomiest);
            return;
        }
    }

    // A prop that a zone lists twice may appear twice as often.
    private float Wear(string prop, Zone zone) =>
        (float)_placed.Count(placed => placed.Thing.Prop == prop) / zone.Props.Count(listed => listed == prop);

    // Twins count as nearer than they are, which keeps them apart.
    private float Room(Placed spot) => _placed
        .Select(other => float.Hypot(other.Thing.X - spot.Thing.X, other.Thing.Y - spot.Thing.Y)
            / (other.Thing.Prop == spot.Thing.Prop ? 3 : 1))
        .DefaultIfEmpty()
        .Min();

    private SKPoint PointIn(Zone zone)
    {
        var x = random.Next(zone.Left, zone.Right + 1);
        return new(mirrored ? PictureRecipe.Size - x : x, random.Next(zone.Top, zone.Bottom + 1));
    }
}
