using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Play;

/// <summary>The line of one pair, as far as it has been drawn.</summary>
public sealed class Line : Component
{
    public required GridCell firstGridCell { get; init; }

    public required GridCell secondGridCell { get; init; }

    /// <summary>The position of the line's pair in the level.</summary>
    public required int index { get; init; }

    /// <summary>Without one, the line is drawn in its plain colour.</summary>
    public Material? lineMaterial { get; init; }

    public float pointZPosition { get; init; } = -3;

    /// <summary>The middle of each cell of the path, in the world.</summary>
    public List<Vector2> points { get; } = [];

    /// <summary>The cells, from the element where drawing began.</summary>
    public List<int> path { get; } = [];

    public bool completedLine { get; set; }

    public Level.ElementsPair Pair => GameManager.currentLevel!.elementsPairs[index];

    private Polyline lineRenderer => field ??= Owner.Get<Polyline>();

    public static void ResetGridCell(GridCell cell) => cell.Reset();

    public void AddPoint(Vector2 point)
    {
        if (points.Contains(point))
            return;
        points.Add(point);
        ShowPoints();
    }

    public void SetColor(Color color) => lineRenderer.Color = color;

    public void SetWidth(float width) => lineRenderer.Width = width;

    public int GetFirstPathElement() => path.FirstOrDefault(-1);

    public int GetLastPathElement() => path.LastOrDefault(-1);

    public void SetElementSprites(Sprite? sprite) => firstGridCell.content!.Sprite = secondGridCell.content!.Sprite = sprite;

    public void ClearPath()
    {
        KeepFirst(0);
        SetElementSprites(Pair.sprite);
        completedLine = false;
    }

    /// <summary>Cuts the line back to a cell, which stays on it. A cell that is not on the path leaves nothing of it.</summary>
    public void RemoveElements(int gridCellIndex) => KeepFirst(path.IndexOf(gridCellIndex) + 1);

    protected override void OnWake() => (lineRenderer.Material, Owner.Depth) = (lineMaterial, pointZPosition);

    private void KeepFirst(int count)
    {
        foreach (var cell in path.Skip(count))
            ResetGridCell(GameManager.gridCells[cell]);
        path.RemoveRange(count, path.Count - count);
        points.RemoveRange(count, points.Count - count);
        ShowPoints();
    }

    private void ShowPoints() => lineRenderer.SetPoints(points.Select(Owner.ToLocal));
}
