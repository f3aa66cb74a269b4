using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Parlour.Engine.Scenes;
using Vector2 = System.Numerics.Vector2;

namespace Parlour.Engine.Physics;

/// <summary>
/// A convex shape in its object's local space. It belongs to the nearest <see cref="Body"/> at or above the object, or else
/// stands still. Its place within the body and its scale are fixed when it enters the simulation.
/// </summary>
public sealed class Collider : Component
{
    private readonly Vector2[] _points;
    private readonly float _radius;

    private Collider(Vector2[] points, float radius) => (_points, _radius) = (points, radius);

    /// <summary>A trigger stops nothing; it only reports what enters it.</summary>
    public bool IsSensor { get; set; }

    public float Friction { get; set; } = 0.4f;

    public static Collider Box(float width, float height, Vector2 center = default)
    {
        var box = Rect.Around(center, new(width, height));
        return Polygon(box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top));
    }

    public static Collider Circle(float radius, Vector2 center = default) => new([center], radius);

    /// <summary>At most eight corners. A shape with a hollow, such as an L, is several colliders on one body.</summary>
    public static Collider Polygon(params Vector2[] corners) => new(corners, 0);

    public Collider AsTrigger()
    {
        IsSensor = true;
        return this;
    }

    /// <summary>Whether a world point lies in the shape as it is placed now.</summary>
    public bool Contains(Vector2 world) =>
        Owner.TryToLocal(world, out var local) && (_radius > 0 ? Vector2.Distance(local, _points[0]) <= _radius : local.IsInside(_points));

    /// <summary>The shape in world units, relative to the position and rotation of the body's object.</summary>
    internal Shape ShapeIn(SceneObject body)
    {
        var points = _points.Select(point => (Owner.ToWorld(point) - body.WorldPosition).Rotated(-body.WorldRotation).ToSolver());
        return _radius > 0
            ? new CircleShape(_radius * MathF.Abs(Owner.WorldScale.X), density: 1) { Position = points.Single() }
            : new PolygonShape(new Vertices(points), density: 1);
    }

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable() => Simulation.Remove(this);
}
