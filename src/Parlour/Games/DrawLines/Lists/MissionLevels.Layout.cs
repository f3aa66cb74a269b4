/*
 * Lays out a mission's sheet: the path line, the start flag, the onward chevron and one empty stop
 * for each level. StopAt works out each position, and MissionLevels later puts its buttons and the
 * line's points on these stops.
 */
using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Lists;

public sealed partial class MissionLevels
{
    private const float FirstRowY = 244;
    private const float RowPitch = 75;
    private const float StopPitch = 62;

    /// <summary>
    /// The rows hold 66 stops in all: stop 0 for the flag and up to 65 levels. A higher stop would
    /// run past the end of this array, so more levels need more rows.
    /// </summary>
    private static readonly int[] StopsInRow = [7, 8, 7, 8, 7, 8, 7, 8, 6];

    public static SceneObject Build()
    {
        var page = new MissionLevels
        {
            _LevelPositions = [.. Enumerable.Range(1, MissionDesign.LevelCount).Select(id => new SceneObject($"Stop{id}", StopAt(id, 0)))],
        };
        return new("Levels")
        {
            page,
            new Mask(),
            new SceneObject("Path")
            {
                new Line2DRenderer { isStatic = true, useStraightTangent = true, widthMultiplier = 2.5f }.As(out page._LineRendered),
            },
            Ui.Icon("Start", StopAt(0, 40), "flag", Palette.Reward).As(out page._Start),
            Ui.Icon("Onward", Place.Sized(OnwardSize, OnwardSize), "forward", Palette.Muted).As(out page._Onward),
            page._LevelPositions,
        };
    }

    /// <summary>The start marker and the levels stand along a road that snakes down the page, in staggered rows.</summary>
    private static Place StopAt(int stop, float size)
    {
        var row = 0;
        while (stop >= StopsInRow[row])
            stop -= StopsInRow[row++];
        // Odd rows run from right to left, which joins the ends of the road. Stop 6 ends row 0 at
        // x 186, y 244; stop 7 begins row 1 at x 217, y 169.
        var across = (stop - (StopsInRow[row] - 1) / 2f) * (row % 2 == 0 ? 1 : -1);
        return Place.Center(across * StopPitch, FirstRowY - row * RowPitch, size, size);
    }
}
