namespace Parlour.Framework.Helpers;

/// <summary>The plane geometry of the visual effects. Angles are degrees from the +y axis turning toward +x.</summary>
public static class MathHelper
{
    public static float _getT(float tStart, float tEnd, float tCurrent) => (tCurrent - tStart) / (tEnd - tStart);

    public static Vector2 _pointOnLine(Vector2 linePointA, Vector2 linePointB, float t) => linePointA + (linePointB - linePointA) * t;

    /// <summary>A point on a polyline each of whose segments takes an equal share of <paramref name="t"/>.</summary>
    public static Vector2 _pointOnLineMultiLine(IReadOnlyList<Vector2> waypoints, float t)
    {
        if (t >= 1)
            return waypoints[^1];
        if (t <= 0)
            return waypoints[0];
        var along = (waypoints.Count - 1) * t;
        var segment = (int)along;
        return _pointOnLine(waypoints[segment], waypoints[segment + 1], along - segment);
    }

    public static float AngleDirectionFromPosition(Vector2 start, Vector2 goal) =>
        float.RadiansToDegrees(MathF.Atan2(goal.X - start.X, goal.Y - start.Y));

    public static Vector2 VectorFromAngle(float currentAngle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(currentAngle));
        return new Vector2(sin, cos);
    }

    /// <summary>The unit direction from start to goal; up when they coincide.</summary>
    public static Vector2 VectorDirectionFromPosition(Vector2 start, Vector2 goal) =>
        start == goal ? Vector2.UnitY : Vector2.Normalize(goal - start);

    /// <summary>The start, points that lie on alternating sides of the straight line, and the goal.</summary>
    public static Vector2[] CurvePointsBetween(Vector2 start, Vector2 goal, float bouncOffset, int bouncesNumber) =>
        ZigZag(start, goal, bouncesNumber, () => bouncOffset);

    /// <summary>The same, with each point's offset drawn between the x and the y of <paramref name="bouncOffset"/>.</summary>
    public static Vector2[] CurvePointsBetween(Vector2 start, Vector2 goal, Vector2 bouncOffset, int bouncesNumber) =>
        ZigZag(start, goal, bouncesNumber, () => Chance.Between(bouncOffset.X, bouncOffset.Y));

    /// <summary>The direction turned a quarter: anticlockwise when <paramref name="negative"/>, else clockwise.</summary>
    public static Vector2 PrepDirection(bool negative, Vector2 direction) =>
        negative ? new Vector2(-direction.Y, direction.X) : new Vector2(direction.Y, -direction.X);

    public static bool IsRange(int found, int from, int to) => from <= found && found <= to;

    private static Vector2[] ZigZag(Vector2 start, Vector2 goal, int bounces, Func<float> offset)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bounces);
        var direction = (goal - start).Unit();
        var firstSide = Chance.Between(0, 2);
        return [start, .. Enumerable.Range(1, bounces).Select(Bounce), goal];

        Vector2 Bounce(int i) =>
            _pointOnLine(start, goal, i / (bounces + 1f)) + PrepDirection((firstSide + i) % 2 == 0, direction) * offset();
    }
}
