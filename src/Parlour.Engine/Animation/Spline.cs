/*
 * Measures the curve once into a table of running distances, then finds a point by searching that
 * table and sampling the curve between two entries. The constructor itself calls Sample, so the
 * points must be set first.
 */
namespace Parlour.Engine.Animation;

/// <summary>A Catmull-Rom curve through points, measured so that it can be walked at an even pace.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector2> points)
    {
        _points = [.. points];
        ArgumentOutOfRangeException.ThrowIfZero(_points.Length, nameof(points));
        // Three points make two spans and 33 entries; one point makes a single 0, hence a zero
        // Length.
        _distances = new float[(_points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => _distances[^1];

    /// <summary>The point at a share of the length.</summary>
    public Vector2 At(float share)
    {
        if (share <= 0 || share >= 1 || Length == 0)
            return share <= 0 ? _points[0] : _points[^1];

        var distance = share * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return Sample(found);
        // A miss gives the complement of the next larger entry's index, so the distance lies
        // between two unequal entries.
        var before = ~found - 1;
        return Sample(before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before]));
    }

    private Vector2 Sample(float sample)
    {
        var span = (int)(sample / SamplesPerSpan);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points, so the outer spans also get four.
    /// </summary>
    private Vector2 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
