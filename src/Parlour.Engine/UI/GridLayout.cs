using Parlour.Engine.Scenes;
using Parlour.Engine.Text;

namespace Parlour.Engine.UI;

/// <summary>Arranges the children in equal cells, row by row. With neither count fixed, a row holds as many as fit.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => World.Revise(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => World.Revise(ref field, value); }

    /// <summary>The number of columns; 0 leaves it open.</summary>
    public int Columns { get; set => World.Revise(ref field, value); }

    /// <summary>The number of rows, used when that of the columns is open; 0 leaves it open too.</summary>
    public int Rows { get; set => World.Revise(ref field, value); }

    /// <summary>Where the block of cells lies when there is room to spare.</summary>
    public TextAlign Align { get; set => World.Revise(ref field, value); } = TextAlign.Center;

    /// <summary>Makes the owner just high enough for its rows and, when a count is fixed, just wide enough for its columns.</summary>
    public bool FitContent { get; set => World.Revise(ref field, value); }

    protected override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, ColumnCount(pitch.X));
        var rows = (Items.Count + columns - 1) / columns;
        var block = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - Spacing);
        if (FitContent)
            FitOwner(Columns > 0 || Rows > 0 ? block.X + PaddingSize.X : null, block.Y + PaddingSize.Y);

        var origin = (Owner.Size - PaddingSize - block) * Fractions(Align);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Put(i, origin + new Vector2(column, row) * pitch, CellSize);
        }
    }

    private int ColumnCount(float pitch) =>
        Columns > 0 ? Columns
        : Rows > 0 ? (Items.Count + Rows - 1) / Rows
        : Math.Min(Items.Count, (int)((Owner.Width - PaddingSize.X + Spacing.X + 0.01f) / pitch));
}
