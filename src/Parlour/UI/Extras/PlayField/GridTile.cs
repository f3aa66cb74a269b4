namespace Parlour.UI.Extras.PlayField;

/// <summary>Fills a grid, centred on its object, with one sprite at its natural size.</summary>
public sealed class GridTile(Sprite sprite, int columns, int rows) : Component
{
    /// <inheritdoc cref="Picture.Density"/>
    public float density { get; init; } = 1;

    protected override void OnStart()
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var center = (new Vector2(column, row) - new Vector2(columns - 1, rows - 1) / 2) * sprite.Size / density;
            Owner.Add(new SceneObject($"Tile {column},{row}", Place.At(center.X, center.Y)) { new Picture(sprite) { Density = density } });
        }
    }
}
