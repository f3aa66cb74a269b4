namespace Parlour.UI.Extras;

/// <summary>
/// Lines, planes and rotations in space. A line is a point and a direction, a plane a normal and a point; angles are in
/// degrees.
/// </summary>
public static class Geometry3D
{
    private const float Tolerance = 1e-5f;

    public static Vector3 SetVectorLength(Vector3 vector, float length) =>
        vector.Length() > Tolerance ? Vector3.Normalize(vector) * length : Vector3.Zero;

    public static Vector3 AddVectorLength(Vector3 vector, float extra) => SetVectorLength(vector, vector.Length() + extra);

    /// <summary>The line that two planes share; none when they are parallel.</summary>
    public static (Vector3 Point, Vector3 Direction)? PlanePlaneIntersection(
        Vector3 normal1, Vector3 point1, Vector3 normal2, Vector3 point2)
    {
        var direction = Vector3.Cross(normal1, normal2);
        return LinePlaneIntersection(point2, Vector3.Cross(normal2, direction), normal1, point1) is { } point
            ? (point, Unit(direction))
            : null;
    }

    public static Vector3? LinePlaneIntersection(Vector3 linePoint, Vector3 direction, Vector3 normal, Vector3 planePoint)
    {
        var approach = Vector3.Dot(Unit(direction), Unit(normal));
        return MathF.Abs(approach) < Tolerance
            ? null
            : linePoint - Unit(direction) * SignedDistancePlanePoint(normal, planePoint, linePoint) / approach;
    }

    /// <summary>The point of each line that is nearest to the other; none when they are parallel.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond)? ClosestPointsOnTwoLines(
        Vector3 point1, Vector3 direction1, Vector3 point2, Vector3 direction2)
    {
        var across = Vector3.Cross(direction1, direction2);
        return LinePlaneIntersection(point1, direction1, Vector3.Cross(direction2, across), point2) is { } onFirst
            ? (onFirst, ProjectPointOnLine(point2, direction2, onFirst))
            : null;
    }

    public static Vector3? LineLineIntersection(Vector3 point1, Vector3 direction1, Vector3 point2, Vector3 direction2) =>
        ClosestPointsOnTwoLines(point1, direction1, point2, direction2) is var (a, b) && Vector3.Distance(a, b) < 1e-3f ? a : null;

    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 direction, Vector3 point) =>
        linePoint + Unit(direction) * Vector3.Dot(point - linePoint, Unit(direction));

    public static Vector3 ProjectPointOnLineSegment(Vector3 start, Vector3 end, Vector3 point) =>
        Vector3.Lerp(start, end, Maths.Clamp01(FractionAlong(start, end, point)));

    public static Vector3 ProjectPointOnPlane(Vector3 normal, Vector3 planePoint, Vector3 point) =>
        point - Unit(normal) * SignedDistancePlanePoint(normal, planePoint, point);

    public static Vector3 ProjectVectorOnPlane(Vector3 normal, Vector3 vector) => ProjectPointOnPlane(normal, Vector3.Zero, vector);

    /// <summary>Positive on the side to which the normal points.</summary>
    public static float SignedDistancePlanePoint(Vector3 normal, Vector3 planePoint, Vector3 point) =>
        Vector3.Dot(Unit(normal), point - planePoint);

    /// <summary>The turn from one vector to another, positive when it is anticlockwise as seen from the normal's tip.</summary>
    public static float SignedVectorAngle(Vector3 from, Vector3 to, Vector3 normal)
    {
        var cross = Vector3.Cross(from, to);
        return float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from, to))) * (Vector3.Dot(cross, normal) < 0 ? -1 : 1);
    }

    public static float AngleVectorPlane(Vector3 vector, Vector3 normal) =>
        float.RadiansToDegrees(MathF.Asin(Math.Clamp(Vector3.Dot(Unit(vector), Unit(normal)), -1, 1)));

    public static (Vector3 Normal, Vector3 Point) PlaneFrom3Points(Vector3 a, Vector3 b, Vector3 c) =>
        (Unit(Vector3.Cross(b - a, c - a)), (a + b + c) / 3);

    public static Vector3 PositionFromMatrix(Matrix4x4 matrix) => matrix.Translation;

    public static Quaternion QuaternionFromMatrix(Matrix4x4 matrix) =>
        Matrix4x4.Decompose(matrix, out _, out var rotation, out _) ? rotation : Quaternion.Identity;

    /// <summary>The rotation that, applied after <paramref name="from"/>, gives <paramref name="to"/>.</summary>
    public static Quaternion SubtractRotation(Quaternion to, Quaternion from) => to * Quaternion.Inverse(from);

    public static Vector3 TransformDirection(Quaternion rotation, Vector3 local) => Vector3.Transform(local, rotation);

    public static Vector3 InverseTransformDirection(Quaternion rotation, Vector3 world) =>
        Vector3.Transform(world, Quaternion.Inverse(rotation));

    /// <summary>Where a point's projection lies: -1 before the start, 0 on the segment, 1 beyond the end.</summary>
    public static int SideOfLineSegment(Vector3 start, Vector3 end, Vector3 point) =>
        FractionAlong(start, end, point) switch { < -Tolerance => -1, > 1 + Tolerance => 1, _ => 0 };

    public static bool AreLineSegmentsCrossing(Vector3 start1, Vector3 end1, Vector3 start2, Vector3 end2) =>
        LineLineIntersection(start1, end1 - start1, start2, end2 - start2) is { } point
        && SideOfLineSegment(start1, end1, point) == 0 && SideOfLineSegment(start2, end2, point) == 0;

    /// <summary>Whether a point's projection lies in the rectangle given by a corner and its two neighbours.</summary>
    public static bool IsPointInRectangle(Vector3 point, Vector3 corner, Vector3 next, Vector3 previous) =>
        SideOfLineSegment(corner, next, point) == 0 && SideOfLineSegment(corner, previous, point) == 0;

    /// <summary>Whether any of a segment lies in a rectangle of the same plane.</summary>
    public static bool IsLineInRectangle(Vector3 start, Vector3 end, Vector3 corner, Vector3 next, Vector3 previous)
    {
        Vector3[] outline = [corner, next, next + previous - corner, previous, corner];
        return IsPointInRectangle(start, corner, next, previous)
            || outline.Zip(outline.Skip(1)).Any(edge => AreLineSegmentsCrossing(start, end, edge.First, edge.Second));
    }

    private static Vector3 Unit(Vector3 vector) => SetVectorLength(vector, 1);

    private static float FractionAlong(Vector3 start, Vector3 end, Vector3 point) =>
        start == end ? 0 : Vector3.Dot(point - start, end - start) / Vector3.DistanceSquared(start, end);
}
