using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Play;

/// <summary>One cell of the board being played.</summary>
public sealed class GridCell : Component
{
    private Sprite? m_defaultSprite;

    /// <summary>The picture of the element on this cell, if there is one.</summary>
    public Picture? content { get; set; }

    /// <summary>Shows the colour of a completed line, or that the cell was left out.</summary>
    public Picture? cover { get; set => (field, m_defaultSprite) = (value, value?.Sprite); }

    /// <summary>Whether the cell is on some line's path.</summary>
    public bool currentlyUsed { get; set; }

    /// <summary>Whether the cell holds no element.</summary>
    public bool isEmpty { get; set; } = true;

    public int index { get; set; }

    /// <summary>The cell that a line through this one has to reach.</summary>
    public int tragetIndex { get; set; } = -1;

    public int gridLineIndex { get; set; } = -1;

    public int elementPairIndex { get; set; } = -1;

    public List<int> adjacents { get; } = [];

    public void DefineAdjacents(int row, int column, LevelsManager.Movements allowedMovements)
    {
        adjacents.Clear();
        foreach (var step in LevelsManager.StepsOf(allowedMovements))
            AddAdjacent(row + step.Rows, column + step.Columns);
    }

    /// <summary>Places beyond the board's edge are skipped.</summary>
    public void AddAdjacent(int row, int column)
    {
        if (row >= 0 && row < GameManager.numberOfRows && column >= 0 && column < GameManager.numberOfColumns)
            adjacents.Add(row * GameManager.numberOfColumns + column);
    }

    public bool OneOfAdjacents(int index) => adjacents.Contains(index);

    /// <summary>Frees the cell. An element keeps its pair, line and target.</summary>
    public void Reset()
    {
        currentlyUsed = false;
        if (isEmpty)
            tragetIndex = gridLineIndex = -1;
        if (cover is null)
        {
            Log.Warning("Undefined Cover");
            return;
        }

        cover.Owner.Find<DynamicMaterialAnimator>()?.RemoveNow();
        cover.Owner.Find<DynamicMaterial>()?.RemoveNow();
        (cover.Enabled, cover.Color, cover.Sprite) = (false, Color.White, m_defaultSprite);
    }

    public void SetCoverColor(Color color)
    {
        cover?.Color = color;
        cover?.Enabled = true;
    }

    /// <summary>Flashes a picture on the cell until it is reset.</summary>
    public void SetCoverSprite(Sprite sprite)
    {
        if (cover is null || cover.Owner.Find<DynamicMaterialAnimator>() is not null)
            return;
        (cover.Enabled, cover.Sprite) = (true, sprite);
        cover.Owner.With(
            new DynamicMaterial { _BlendMode = DynamicShaderCore.ADD },
            new DynamicMaterialAnimator
            {
                _DefautltType = 0,
                _AutoAnimationBrightness = true,
                _BrightnessOverride = new(0, -1),
                _SpeedBrightness = 1.5f,
            });
    }
}
