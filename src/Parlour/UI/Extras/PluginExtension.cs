namespace Parlour.UI.Extras;

/// <summary>One-coordinate changes of an object's place, scale and colour. Its z is its depth.</summary>
public static class PluginExtension
{
    public static void SetX(this SceneObject target, float x) => target.WorldPosition = target.WorldPosition.WithX(x);

    public static void SetY(this SceneObject target, float y) => target.WorldPosition = target.WorldPosition.WithY(y);

    public static void SetZ(this SceneObject target, float z) => target.Depth = z - WorldDepth(target.Parent);

    public static void SetPosition2D(this SceneObject target, Vector2 position) => target.WorldPosition = position;

    public static void SetLocalX(this SceneObject target, float x) => target.X = x;

    public static void SetLocalY(this SceneObject target, float y) => target.Y = y;

    public static void SetLocalZ(this SceneObject target, float z) => target.Depth = z;

    public static void MoveLocalX(this SceneObject target, float x) => target.X += x;

    public static void MoveLocalY(this SceneObject target, float y) => target.Y += y;

    public static void MoveLocalZ(this SceneObject target, float z) => target.Depth += z;

    public static void MoveLocalXYZ(this SceneObject target, float x, float y, float z)
    {
        target.Position += new Vector2(x, y);
        target.Depth += z;
    }

    /// <summary>Objects are flat and have no scale in depth, so this works on a scale given as a vector.</summary>
    public static Vector3 SetLocalScaleZ(this Vector3 scale, float z) => scale with { Z = z };

    public static Vector2 Times(this Vector2 a, Vector2 b) => a * b;

    public static void SetColorAlpha(this Visual visual, float alpha) => visual.Alpha = alpha;

    /// <summary>Turns the object's x axis towards a world point.</summary>
    public static void LookAt2D(this SceneObject target, Vector2 point) =>
        target.WorldRotation = (point - target.WorldPosition).Angle();

    public static void LookAt2D(this SceneObject target, SceneObject other) => target.LookAt2D(other.WorldPosition);

    /// <summary>A random number within a distance of the value.</summary>
    public static float Delta(this float value, float delta) => Chance.Between(value - delta, value + delta);

    public static float DeltaPercent(this float value, float percent) => value.Delta(value * percent / 100);

    private static float WorldDepth(SceneObject? target) => target is null ? 0 : target.Depth + WorldDepth(target.Parent);
}
