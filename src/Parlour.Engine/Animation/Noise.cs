namespace Parlour.Engine.Animation;

/// <summary>Smooth gradient noise: the same point always gives the same value.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes about once a unit; 0.5 at whole coordinates.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var bottom = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var top = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + 0.7f * float.Lerp(bottom, top, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3Du;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return x * cos + y * sin;
    }
}
