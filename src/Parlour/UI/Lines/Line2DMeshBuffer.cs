/*
 * Turns a list of points into vertex, colour and texture coordinate arrays, and hands them to the
 * mesh only on Apply. Each update method first sizes the arrays through Fit, so they can be called
 * singly or in any order. Write compares each value with the old one and sets the dirty flag that
 * Apply tests and clears. UpdateVertices also stores the direction and tangent on the points
 * themselves.
 */
namespace Parlour.UI.Lines;

/// <summary>
/// Builds a line's mesh: four vertices and two triangles for each segment. It only counts as dirty when a value really changed,
/// so a line at rest costs no new frames.
/// </summary>
public sealed class Line2DMeshBuffer(Mesh filter)
{
    /// <summary>
    /// Corners 0 and 1 are the left and right of a segment's start, 2 and 3 those of its end. Both
    /// triangles share the edge from 1 to 2 and wind the same way.
    /// </summary>
    private static readonly int[] SegmentTriangles = [0, 2, 1, 2, 3, 1];

    private bool isDirty;

    public Mesh Mesh { get; } = filter;

    public Vector2[] vertices { get; private set; } = [];

    public int[] triangles { get; private set; } = [];

    public Vector2[] uvs { get; private set; } = [];

    public Color[] colors { get; private set; } = [];

    public void UpdateLine(
        List<Line2DPoint> points, float offsetU, float tilingU, float offsetV, float tilingV, bool useWorldSpace, bool useStraightTangent,
        Color tint, float widthMultiplier)
    {
        UpdateVertices(points, useWorldSpace, useStraightTangent, widthMultiplier);
        UpdateColors(points, tint);
        UpdateUVs(points, offsetU, tilingU, offsetV, tilingV);
    }

    public void UpdateLine(
        List<Line2DPoint> points, float offsetU, float tilingU, float offsetV, float tilingV, bool useWorldSpace, Color tint,
        float widthMultiplier) => UpdateLine(points, offsetU, tilingU, offsetV, tilingV, useWorldSpace, false, tint, widthMultiplier);

    public void UpdateVertices(List<Line2DPoint> points, bool useWorldSpace, float widthMultiplier) =>
        UpdateVertices(points, useWorldSpace, false, widthMultiplier);

    public void UpdateVertices(List<Line2DPoint> points, bool useWorldSpace, bool useStraightTangent, float widthMultiplier)
    {
        if (!Fit(points))
            return;
        // Must come before the loop, which reads the tangents set here, and after Fit, which
        // guarantees the two points that Orient needs.
        Orient(points, useStraightTangent);
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = points[PointOf(i)];
            var vertex = point.pos + point.tangent * point.width * (IsLeft(i) ? widthMultiplier : -widthMultiplier);
            Write(ref vertices[i], useWorldSpace ? Mesh.Owner.ToLocal(vertex) : vertex);
        }
    }

    public void UpdateColors(List<Line2DPoint> points, Color tint)
    {
        if (!Fit(points))
            return;
        for (var i = 0; i < colors.Length; i++)
            Write(ref colors[i], points[PointOf(i)].color * tint);
    }

    public void UpdateUVs(List<Line2DPoint> points, float offsetU, float tilingU, float offsetV, float tilingV)
    {
        if (!Fit(points))
            return;
        var distance = 0f;
        for (var i = 0; i < uvs.Length; i++)
        {
            // Vertex 2 of each segment is the first at its far end, so each length is added once.
            // With points at 0, 3 and 7 along a line, vertices 0-1 get distance 0, 2-5 get 3 and
            // 6-7 get 7.
            if (i % 4 == 2)
                distance += Vector2.Distance(points[PointOf(i)].pos, points[PointOf(i) - 1].pos);
            Write(ref uvs[i], new((distance + offsetU) * tilingU, (IsLeft(i) ? offsetV + 1 : offsetV) * tilingV));
        }
    }

    public void SetDirty(bool dirty) => isDirty = dirty;

    public void Apply()
    {
        if (isDirty)
            Mesh.SetShape(vertices, triangles, colors, uvs);
        isDirty = false;
    }

    /// <summary>
    /// Inner points serve two segments: vertices 0-1 belong to point 0, 2-5 to point 1, 6-9 to
    /// point 2.
    /// </summary>
    private static int PointOf(int vertex) => (vertex + 2) / 4;

    private static bool IsLeft(int vertex) => vertex % 2 == 0;

    private static Vector2 Across(Vector2 direction) => new Vector2(-direction.Y, direction.X).Unit();

    private static void Orient(List<Line2DPoint> points, bool useStraightTangent)
    {
        // Runs forwards, because a point reads the direction and tangent already stored on the one
        // before it.
        for (var i = 0; i < points.Count; i++)
        {
            var (point, isLast) = (points[i], i == points.Count - 1);
            // The last point has no next one, so it keeps the direction of the final segment.
            point.dir = isLast ? points[i - 1].dir : (points[i + 1].pos - point.pos).Unit();
            point.tangent = i == 0 || isLast ? Across(point.dir)
                : useStraightTangent ? Across(points[i - 1].dir + point.dir)
                : (Across(point.dir) + points[i - 1].tangent).Unit();
        }
    }

    /// <summary>Sizes the arrays for the points; false when there are too few for a line.</summary>
    private bool Fit(List<Line2DPoint> points)
    {
        var segments = points.Count - 1;
        if (segments > 0 && vertices.Length != 4 * segments)
            Resize(segments);
        return segments > 0;
    }

    private void Resize(int segments)
    {
        (vertices, uvs, colors) = (new Vector2[4 * segments], new Vector2[4 * segments], new Color[4 * segments]);
        triangles = [.. Enumerable.Range(0, segments).SelectMany(segment => SegmentTriangles.Select(corner => 4 * segment + corner))];
        // Set outright, since a new slot that receives its default value would not count as
        // changed in Write.
        isDirty = true;
    }

    private void Write<T>(ref T slot, T value) where T : IEquatable<T>
    {
        isDirty |= !slot.Equals(value);
        slot = value;
    }
}
