/*
 * Turns a level's data into the board on screen. BuildBoard empties the four layers, makes the
 * cells, and only then the pairs, since BuildPair looks its two end cells up in gridCells. Cells,
 * covers, lines and elements sit in layers of their own and are tied together by index: a cell by
 * its place in gridCells, a line by that of its pair. Sizes derive from CellSize, so the row and
 * column counts must be set before building.
 */
using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Play;

// Builds a level's cells, elements and lines.
public sealed partial class GameManager
{
    private const float gridLineZPosition = -2;
    private const float cellContentZPosition = -5;

    /// <summary>A line's width as a share of a cell's height.</summary>
    private const float gridLineWidthFactor = 0.3f;

    /// <summary>
    /// A divisor, so a larger value makes the elements smaller; the dragging factor below
    /// multiplies instead.
    /// </summary>
    private const float cellContentScaleFactor = 1;
    private const float draggingElementScaleFactor = 1.3f;
    private const float PulseSeconds = 4;

    private static bool HasDiagonals => Mission.levelsManagerComponent.allowedMovements == LevelsManager.Movements.EIGHT_MOVEMENTS;

    /// <summary>
    /// Worked out afresh on each read. A 480 by 480 area with 4 columns and 6 rows gives cells of
    /// 120 by 80.
    /// </summary>
    private Vector2 CellSize => gridCellsTransform.Size / new Vector2(numberOfColumns, numberOfRows);

    private void BuildBoard(Level level)
    {
        DisableSuggestedLine();
        SceneObject[] layers = [gridCellsTransform, gridCellsCoverParent, gridLinesTransfrom, gridCellContentParent];
        foreach (var layer in layers)
            layer.DestroyChildren();
        Log.Debug($"Setting up the Grid {numberOfRows}x{numberOfColumns}");
        // The spread runs BuildCell at once and in order, so each cell's position equals its
        // index. Until it ends, gridCells still holds its former value, so BuildCell must not look
        // up neighbours there.
        gridCells = [.. Enumerable.Range(0, numberOfRows * numberOfColumns).Select(BuildCell)];
        Log.Debug("Setting up the Cells Pairs");
        gridLines = [.. level.elementsPairs.Select(BuildPair)];
        draggingElementImage.Owner.Size = CellSize * draggingElementScaleFactor;
        draggingElementImage.Color = Mission.missionColor.WithAlpha(200 / 255f);
    }

    private GridCell BuildCell(int index)
    {
        // With 5 columns, index 7 is row 1, column 2; the sum 3 is odd, so the cell gets the
        // second background.
        var (row, column) = Math.DivRem(index, numberOfColumns);
        var looks = Mission.levelsManagerComponent;
        var place = Place.TopLeft(column * CellSize.X, row * CellSize.Y, CellSize.X, CellSize.Y);
        var cell = new GridCell { index = index, cover = new Picture(LinesArt.Load("cover")) { Enabled = false } };
        cell.DefineAdjacents(row, column, looks.allowedMovements);
        var background = new Picture((row + column) % 2 == 0 ? looks.firstGridCellBackground : looks.secondGridCellBackground);
        gridCellsTransform.Add(new SceneObject($"GridCell-{index}", place) { background, cell }.Tagged("GridCell"));
        gridCellsCoverParent.Add(new SceneObject($"GridCell-{index} Cover", place) { cell.cover });
        return cell;
    }

    private Line BuildPair(Level.ElementsPair pair, int index)
    {
        var (first, second) = (gridCells[pair.firstElement.index], gridCells[pair.secondElement.index]);
        // Each end is built with the other as its partner, so either can tell where its line has
        // to arrive.
        BuildElement($"Pair{index + 1}-FirstElement", pair, index, first, second);
        BuildElement($"Pair{index + 1}-SecondElement", pair, index, second, first);
        var line = new Line { firstGridCell = first, secondGridCell = second, index = index, pointZPosition = gridLineZPosition };
        gridLinesTransfrom.Add(new SceneObject($"Line {second.index}-{first.index}") { new Polyline(), line }.Tagged("GridLine"));
        line.SetWidth(CellSize.Y * gridLineWidthFactor);
        line.SetColor(pair.lineColor);
        return line;
    }

    /// <summary>
    /// Marks the cell as taken by its pair and places the element in the content layer, over the
    /// cell's own place.
    /// </summary>
    private void BuildElement(string name, Level.ElementsPair pair, int pairIndex, GridCell cell, GridCell partner)
    {
        (cell.gridLineIndex, cell.elementPairIndex, cell.isEmpty, cell.tragetIndex) = (pairIndex, pairIndex, false, partner.index);
        var looks = Mission.levelsManagerComponent;
        var element = LinesUi.Element(CellSize.Y).Named(name);
        (element.Place, element.Depth) = (cell.Owner.Place, cellContentZPosition);
        element.Size = CellSize / cellContentScaleFactor;
        cell.content = element.Get<Picture>();
        (cell.content.Sprite, cell.content.Color) = (pair.sprite, looks.applyColorOnSprite ? pair.color : Color.White);
        var number = element.Child("Number").Get<Label>();
        (number.Text, number.Color, number.Owner.Active) = ($"{pairIndex + 1}", pair.numberColor, looks.enablePairsNumber);
        // The delay grows with the pair, so both ends of a pair pop up together: the first pair at
        // once, the fifth after 0.12 seconds.
        gridCellContentParent.Add(element.With(ElementMotion(element, delay: 0.03f * pairIndex)));
    }

    /// <summary>
    /// An element pops up, and then pulses whenever its pair is the suggested one. The pulse waits for the player, so it moves ten
    /// times a second and rests for longer than it moves.
    /// </summary>
    private static Animator ElementMotion(SceneObject element, float delay)
    {
        element.Scale = Vector2.Zero;
        // Appear lasts exactly as long as its delayed tween. Pulse can start only from Rest, so a
        // suggestion made earlier waits for the pop to end, and leaving Pulse passes through Rest,
        // which brings a half-grown element back to full size.
        return new Animator()
            .State("Appear", delay + 0.3f, () => element.ScaleTo(1, 0.3f).Eased(Ease.BackOut).After(delay), next: "Rest")
            .State("Rest", 0.1f, () => element.ScaleTo(1, 0.1f))
            .Loop("Pulse", PulseSeconds, () => element.ScaleTo(1.16f, 0.4f).From(1).Eased(Ease.SineInOut).Yoyo(2))
            .Paced("Pulse")
            .When(PulseFlag, true, "Pulse", from: "Rest").When(PulseFlag, false, "Rest", from: "Pulse");
    }
}
