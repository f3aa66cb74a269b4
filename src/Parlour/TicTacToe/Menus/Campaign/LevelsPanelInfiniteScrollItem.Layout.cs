/*
 * Lays out one page as four rows of three markers, with a trail picture leading to each. Build
 * works out both from the position alone and keeps them in arrays in that order, because SetLevel
 * fills marker and trail by the same index. As the row count is even, the last marker stands on
 * the side where the next page's first one begins.
 */
namespace Parlour.TicTacToe.Menus.Campaign;

public sealed partial class LevelsPanelInfiniteScrollItem
{
    public const float Height = Rows * RowPitch;

    private const float ColumnPitch = 156;
    private const float RowPitch = 192;

    /// <summary>The markers wind down the page, one row to the right and the next to the left.</summary>
    public static SceneObject Build()
    {
        var positions = Enumerable.Range(0, m_levelItems).ToArray();
        var trails = Array.ConvertAll(positions, Trail);
        var markers = Array.ConvertAll(positions, position => TicTacToeLevel.BuildForList(PointOf(position)));
        var page = new LevelsPanelInfiniteScrollItem
        {
            _trails = Array.ConvertAll(trails, trail => trail.Get<Picture>()),
            _TacToeLevels = Array.ConvertAll(markers, marker => marker.Get<TicTacToeLevel>()),
        };
        return new("Page") { page, trails, markers };
    }

    private static bool RunsRight(int position) => position / Columns % 2 == 0;

    /// <summary>
    /// Position 3 opens the second row at x = 156 and y = 384 - 68 - 192 = 124.
    /// </summary>
    private static Vector2 PointOf(int position) => new(
        (position % Columns - 1) * (RunsRight(position) ? ColumnPitch : -ColumnPitch),
        Height / 2 - 68 - position / Columns * RowPitch);

    private static SceneObject Trail(int position)
    {
        var (point, backwards) = (PointOf(position), RunsRight(position) ? -1 : 1);
        if (position % Columns > 0)
            return Ui.Image("Trail", Place.Center(point.X + backwards * ColumnPitch / 2, point.Y, 56, 12), "menus/art/trail");

        // For position 0 the bend reaches past the page's top edge, towards the page before.
        return Ui.Image("Bend", Place.Center(point.X + backwards * 50, point.Y + RowPitch / 2, 100, RowPitch), "menus/art/trail-bend")
            .Set(bend => bend.Get<Picture>().FlipX = backwards < 0);
    }
}
