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

    /// <summary>Draws the route a cell at a time, as a player's finger does, so that the line changes only once a cell.</summary>
    public Tween Draw(float secondsPerCell)
    {
        var cells = Route.Count;
        return Tween.Between(this, 1, cells, secondsPerCell * (cells - 1), shown => SetPoints(Route.Take((int)(shown + 1e-3f))))
            .Eased(Ease.Linear);
    }
}
