namespace Parlour.Games.DrawLines;

/// <summary>A line that shows the first stretch of a route, as if it were being drawn.</summary>
internal sealed class TracedLine : Polyline
{
    public IReadOnlyList<Vector2> Route { get; set; } = [];

    /// <summary>Shows a fraction of the route.</summary>
    public void Trace(float fraction)
    {
        var steps = fraction * (Route.Count - 1);
        var whole = (int)steps;
        var tip = Vector2.Lerp(Route[whole], Route[Math.Min(whole + 1, Route.Count - 1)], steps - whole);
        SetPoints(Route.Take(whole + 1).Append(tip));
    }

    public Tween Draw(float seconds) => Tween.Between(this, 0, 1, seconds, Trace).Eased(Ease.SineInOut);
}
