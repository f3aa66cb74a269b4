namespace Parlour.Games.BlockTower.Tower;

/// <summary>An outline that shapes come in. All shapes of a family share one collider.</summary>
/// <param name="Prefix">What the names of its shapes begin with.</param>
/// <param name="ObjectName">The name of its object in the play scene.</param>
/// <param name="Corners">0 for a circle.</param>
public sealed record ShapeFamily(string Prefix, string ObjectName, int Corners)
{
    public const float Radius = 0.7f;

    /// <summary>The corners at radius 1, with a flat side at the bottom.</summary>
    public Vector2[] Outline => [.. Enumerable.Range(0, Corners).Select(i => Maths.Direction(-90 + (i + 0.5f) * 360 / Corners))];

    /// <summary>How high the centre is above what the shape rests on.</summary>
    public float RestingHeight => Corners == 0 ? Radius : Radius * float.CosPi(1f / Corners);

    public Collider Collider() => Corners == 0
        ? Engine.Physics.Collider.Circle(Radius)
        : Engine.Physics.Collider.Polygon([.. Outline.Select(corner => corner * Radius)]);
}
