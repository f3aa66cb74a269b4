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

    public static HitArea Polygon(params Vector2[] corners) => new(point => point.IsInside(corners));

    public bool Contains(Vector2 world) => Owner.TryToLocal(world, out var local) && _contains(Owner, local);
}
