using Parlour.Engine.Scenes;

namespace Parlour.Engine.Input;

/// <summary>An invisible pointer target. It replaces the rectangle as the target of the handlers on its object.</summary>
public sealed class HitArea : Component
{
    private readonly Func<SceneObject, Vector2, bool> _contains;

    /// <summary>The object's rectangle, grown on every side by a margin.</summary>
    public HitArea(float margin = 0) => _contains = (owner, point) => owner.Rect.Grown(margin).Contains(point);

    /// <summary>Any shape, as a test of a local point.</summary>
    public HitArea(Func<Vector2, bool> contains) => _contains = (_, point) => contains(point);

    public static HitArea Circle(float radius) => new(point => point.Length() <= radius);

    public static HitArea Polygon(params Vector2[] corners) => new(point =>
    {
        var inside = false;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (a, b) = (corners[previous], corners[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    });

    public bool Contains(Vector2 world) => Owner.TryToLocal(world, out var local) && _contains(Owner, local);
}
