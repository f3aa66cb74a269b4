namespace Parlour.Engine.Animation;

/// <summary>Moves a point from where it is through waypoints, along a <see cref="Spline"/>.</summary>
internal sealed class PathTween(object target, Func<Vector2> get, Action<Vector2> set, Vector2[] waypoints, float seconds)
    : Tween(target, seconds)
{
    private Spline? _path;

    private protected override void Prepare()
    {
        var start = get();
        _path = new Spline(waypoints.Length > 0 && waypoints[0] == start ? waypoints : [start, .. waypoints]);
        if (IsBySpeed && Length > 0)
            Length = _path.Length / Length;
    }

    private protected override void Show(float progress) => set(_path!.At(progress));
}
