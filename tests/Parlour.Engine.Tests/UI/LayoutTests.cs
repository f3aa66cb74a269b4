/*
 * Checks where rows, columns and grids put their children and when they do so. A test either calls
 * Layout.Rebuild for an immediate result or adds the tree to the world and steps the game loop.
 * Containers whose coordinates are compared have their pivot at the lower left, so that Area gives
 * distances from that corner.
 */
using Parlour.Engine.Text;
using Parlour.Engine.UI;

namespace Parlour.Engine.Tests.UI;

public class LayoutTests
{
    [IsolatedFact]
    public void A_row_shares_what_is_left_and_skips_hidden_and_ignored_children()
    {
        var row = new SceneObject("Row", Place.Sized(300, 60).Pivoted(0, 0))
        {
            new RowLayout(10) { Padding = new(5), Align = TextAlign.Top },
            Item(40, 20).Set(item => item.Pivot = Vector2.One),
            Item(99, 99).Hidden(),
            Item(0, 50).With(new LayoutItem { Share = 1 }),
            Item(7, 7).With(new LayoutItem { Ignored = true }).As(out var ignored),
            Item(0, 50).With(new LayoutItem { Share = 4 }),
        };

        Layout.Rebuild(row);

        // Padding, two gaps and the fixed 40 leave 300 - 10 - 20 - 40 = 230, shared 1 to 4 as 46
        // and 184. The hidden child 1 and the ignored child 3 take neither width nor a gap.
        Assert.Equal([new(5, 35, 40, 20), new(55, 5, 46, 50), new(111, 5, 184, 50)], [Area(row, 0), Area(row, 2), Area(row, 4)]);
        Assert.Equal(Place.Sized(7, 7), ignored.Place);
    }

    [IsolatedTheory]
    [InlineData(2, 0, 2, 3)]
    [InlineData(0, 2, 3, 2)]
    [InlineData(0, 0, 4, 2)]
    public void A_grid_fits_its_rows(int columns, int rows, int expectedColumns, int expectedRows)
    {
        var grid = new SceneObject("Grid", Place.Sized(110, 0).Pivoted(0, 0))
        {
            new GridLayout { CellSize = new(20), Spacing = new(10), Columns = columns, Rows = rows, FitContent = true },
            Enumerable.Range(0, 5).Select(_ => Item(1, 1)),
        };

        Layout.Rebuild(grid);

        // Each cell takes 20 + 10 and the last has no gap, so 2 by 3 cells measure 50 by 80. With
        // neither number given, 110 holds four columns. The child at index expectedColumns begins
        // the second row.
        Assert.Equal(new Vector2(expectedColumns, expectedRows) * 30 - new Vector2(10), grid.Size);
        Assert.Equal(new Rect(0, grid.Height - 50, 20, 20), Area(grid, expectedColumns));
    }

    [IsolatedFact]
    public void Nested_content_settles_in_one_step_and_leaves_a_moved_child_alone()
    {
        var text = new Label("Short");
        var inner = Item(0, 0).With(new ColumnLayout { Stretch = true, FitContent = true })
            .With(Item(0, 0).With(text, new TextFit { Vertical = true }));
        var outer = World.Root.Add(Item(120, 0).With(new ColumnLayout { Stretch = true, FitContent = true }).With(inner, Item(0, 30)));
        GameLoop.Step();

        text.Text = "A text that wraps over several lines";
        // The new height must pass from the text through the inner column to the outer one within
        // this single step.
        GameLoop.Step();
        Assert.InRange(outer.Height - 30, 3 * text.FontSize, text.PreferredHeight + 1);

        // Moving a child does not start a new layout, so the offset lasts until a rebuild is asked
        // for.
        inner.X += 12;
        GameLoop.Step();
        Assert.Equal(12, inner.X);
        Layout.Rebuild(outer);
        Assert.Equal(0, inner.X);
    }

    [IsolatedFact]
    public void A_settled_layout_follows_a_change_of_its_settings_in_the_next_step()
    {
        var (first, second) = (new LayoutItem(), new LayoutItem());
        var row = World.Root.Add(new SceneObject("Row", Place.Sized(300, 60).Pivoted(0, 0))
        {
            new RowLayout(10) { Align = TextAlign.Left }.As(out var layout),
            Item(40, 20).With(first),
            Item(40, 20).With(second),
        });
        // Lets the first layout settle, so that what follows can only come from the changed
        // setting.
        for (var i = 0; i < 3; i++)
            GameLoop.Step();

        var seen = new List<(float Left, float Width)>();
        // The changes add up. The second item starts at 40 + 20 = 60, then at 65 with padding,
        // then fills 300 - 10 - 40 - 20 = 230, and at last has all 290 to itself.
        foreach (var change in (Action[])[() => layout.Spacing = 20, () => layout.Padding = new(5), () => second.Share = 1,
                     () => first.Ignored = true])
        {
            change();
            GameLoop.Step();
            seen.Add((Area(row, 1).Left, Area(row, 1).Width));
        }

        Assert.Equal([(60, 40), (65, 40), (65, 230), (5, 290)], seen);
    }

    private static SceneObject Item(float width, float height) => new("Item", Place.Sized(width, height));

    /// <summary>
    /// Position is where the pivot lies, so adding Rect.Min gives the lower left corner whatever
    /// the pivot.
    /// </summary>
    private static Rect Area(SceneObject parent, int child) =>
        new(parent.Children[child].Position + parent.Children[child].Rect.Min, parent.Children[child].Size);
}
