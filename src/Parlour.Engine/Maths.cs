namespace Parlour.Engine;

/// <summary>Arithmetic for motion. Angles are in degrees, anticlockwise; interpolation clamps its fraction to 0-1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector2 Approach(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Unit() * maxStep;

    /// <summary>One step of a critically damped spring that settles in about <paramref name="settleTime"/> seconds.</summary>
    public static float Spring(float from, float to, ref float velocity, float settleTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(settleTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = from - to;
        var push = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        return to + (offset + push) * decay;
    }

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The signed turn of at most half a circle that leads from one angle to the other.</summary>
    public static float ShortestTurn(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    /// <summary>Rounds half to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() is var length and > 1e-6f ? vector / length : Vector2.Zero;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static bool IsInside(this Vector2 point, ReadOnlySpan<Vector2> polygon)
    {
        var inside = false;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var (a, b) = (polygon[previous], polygon[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}
