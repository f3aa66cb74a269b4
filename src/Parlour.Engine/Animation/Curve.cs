namespace Parlour.Engine.Animation;

/// <summary>
/// A value over time through keys, each with the slopes at which the curve arrives and leaves. Flat outside its keys.
/// </summary>
public sealed class Curve
{
    private readonly Key[] _keys;

    public Curve(params IEnumerable<Key> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Straight lines between the points, which are given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from) => from < 0 || from + 1 == points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        return new Curve(points.Select((point, i) => new Key(point.Time, point.Value, Slope(i - 1), Slope(i))));
    }

    /// <summary>Eases in and out of every point, and so never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select(point => new Key(point.Time, point.Value)));

    public float At(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = span * t * (1 - t) * (a.SlopeOut * (1 - t) - b.SlopeIn * t);
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + bend;
    }

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
