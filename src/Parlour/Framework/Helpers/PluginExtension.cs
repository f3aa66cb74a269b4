/*
 * Writes single coordinates by reading the whole vector, replacing one part and storing it again.
 * Position is two-dimensional and depth is a separate number relative to the parent, so the world
 * setters for x and y go through WorldPosition while SetZ has to work out the depth itself. The
 * local setters and movers act directly on the object's own values. LookAt2D, Delta and Times
 * build on the same style of short call.
 */
namespace Parlour.Framework.Helpers;

/// <summary>Sets one coordinate of a scene object at a time, z being its depth; and a few one-line conveniences.</summary>
public static class PluginExtension
{
    public static void SetX(this SceneObject o, float value) => o.WorldPosition = o.WorldPosition.WithX(value);

    public static void SetY(this SceneObject o, float value) => o.WorldPosition = o.WorldPosition.WithY(value);

    /// <summary>
    /// Depths add up along the parents, so the parents' total is taken off first: for a world depth
    /// of 10 under parents of 3 and 2, the object stores 5.
    /// </summary>
    public static void SetZ(this SceneObject o, float value) => o.Depth = value - WorldDepth(o.Parent);

    public static void SetPosition2D(this SceneObject o, Vector2 target) => o.WorldPosition = target;

    public static void SetLocalX(this SceneObject o, float value) => o.X = value;

    public static void SetLocalY(this SceneObject o, float value) => o.Y = value;

    public static void SetLocalZ(this SceneObject o, float value) => o.Depth = value;

    public static void MoveLocalX(this SceneObject o, float delta) => o.X += delta;

    public static void MoveLocalY(this SceneObject o, float delta) => o.Y += delta;

    public static void MoveLocalZ(this SceneObject o, float delta) => o.Depth += delta;

    public static void MoveLocalXYZ(this SceneObject o, float dx, float dy, float dz)
    {
        o.Position += new Vector2(dx, dy);
        o.Depth += dz;
    }

    public static void SetLocalScaleX(this SceneObject o, float value) => o.Scale = o.Scale.WithX(value);

    public static void SetLocalScaleY(this SceneObject o, float value) => o.Scale = o.Scale.WithY(value);

    /// <summary>
    /// A count of zero or less runs nothing.
    /// </summary>
    public static void Times(this int count, Action action)
    {
        for (var i = 0; i < count; i++)
            action();
    }

    public static void SetColorAlpha(this Visual graphic, float a) => graphic.Alpha = a;

    /// <summary>Turns the object's up direction toward a world point, and then on by <paramref name="angle"/> degrees.</summary>
    public static void LookAt2D(this SceneObject o, Vector2 target, float angle = 0)
    {
        var way = target - o.WorldPosition;
        // Taking off 90 makes the up direction, not the x axis, face the target: a way at 90
        // degrees with no extra angle gives rotation 0.
        o.WorldRotation = way.Angle() + angle - 90;
    }

    public static void LookAt2D(this SceneObject o, SceneObject target, float angle = 0) => o.LookAt2D(target.WorldPosition, angle);

    /// <summary>The number moved by up to <paramref name="delta"/> either way, at random.</summary>
    public static float Delta(this float number, float delta) => number + Chance.Between(-delta, delta);

    /// <summary>
    /// The percent is a fraction of the number: 200 with 0.1 lands between 180 and 220.
    /// </summary>
    public static float DeltaPercent(this float number, float percent) => number.Delta(number * percent);

    /// <summary>
    /// Climbs from the given object to the root, whose null parent adds 0 and ends the recursion.
    /// </summary>
    private static float WorldDepth(SceneObject? o) => o is null ? 0 : o.Depth + WorldDepth(o.Parent);
}
