namespace Parlour.Games.DrawLines;

/// <summary>A line that shows the first stretch of a route, as if it were being drawn.</summary>
internal sealed class TracedLine : Polyline
{
    public IReadOnlyList<Vector2> Route { get; set; } = [];

    /// <summary>Draws the route a cell at a time, as a player's finger does, so that the line changes only once a cell.</summary>
    public Tween Draw(float secondsPerCell)
    {
        var cells = Route.Count;
        return Tween.Between(this, 1, cells, secondsPerCell * (cells - 1), shown => SetPoints(Route.Take((int)(shown + 1e-3f))))
            .Eased(Ease.Linear);
    }
}
