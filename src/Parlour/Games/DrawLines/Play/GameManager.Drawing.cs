/*
 * Plays the frame's pointer samples through the board in order: a press starts a line or breaks a
 * joined one, movement extends it or cuts it back, and a release ends the stroke. RayTest finds
 * the cell under a point, then Press or Drag judges it, and AddCell puts it on the path. The
 * stroke lives in currentLine, currentGridCell, previousGridCell and clickMoving, which Release
 * clears. Hints and a kept attempt use DrawPath without a pointer, so they too have to end in
 * Release.
 */
namespace Parlour.Games.DrawLines.Play;

// Turns the pointer into lines. A line is drawn in one stroke: letting go before its partner erases it.
public sealed partial class GameManager
{
    private const float gridCellCoverAlpha = 0.6f;
    private const float draggingElementAlpha = 0.47f;

    /// <summary>The distance between the points at which the pointer's way is looked at, so that a flick skips no cell.</summary>
    private const float ProbeSpacing = 2;

    /// <summary>
    /// Where diagonals are allowed, a stroke enters a cell only this near its middle, as a share of its size. Else no hand could
    /// pass a corner without touching a cell beside it.
    /// </summary>
    private const float DiagonalReach = 0.44f;

    /// <summary>
    /// Ratios to the base pitch, which climb to 2 at a path's sixth cell and fall again, so the
    /// cycle repeats without a jump. The f suffix prevents whole-number division, where 9 / 8 would
    /// give 1.
    /// </summary>
    private static readonly float[] StepPitches = [1, 9 / 8f, 5 / 4f, 3 / 2f, 5 / 3f, 2, 5 / 3f, 3 / 2f, 5 / 4f, 9 / 8f];

    private Line? currentLine;
    /// <summary>
    /// The cell last found under the pointer, even one the stroke refused, so a cell is judged on
    /// entry and not again at each probe within it.
    /// </summary>
    private GridCell? currentGridCell;
    /// <summary>
    /// The last cell the stroke accepted; the next one has to be adjacent to it.
    /// </summary>
    private GridCell? previousGridCell;
    private bool drawDraggingElement;
    private bool clickMoving;
    private Vector2 _lastPointer;

    public enum ClickType { Began, Moved, Ended, None }

    private static void ResetFreeCells()
    {
        foreach (var cell in gridCells.Where(cell => !cell.currentlyUsed))
            cell.Reset();
    }

    private void ReadPointer()
    {
        foreach (var sample in Mouse.Samples)
        {
            // A press that a popup or a button has taken is not meant for the board beneath.
            if (sample.Phase == PointerPhase.Press && Mouse.PressTarget?.IsWithin(gridContainer) == true)
                RayTest(sample.WorldPosition, ClickType.Began);
            else if (sample.Phase == PointerPhase.Move)
                FollowPointer(sample.WorldPosition);
            else if (sample.Phase == PointerPhase.Release)
                Release(currentLine);
            _lastPointer = sample.WorldPosition;
            if (!isRunning)
                break;
        }

        draggingElementImage.Owner.Active = drawDraggingElement;
        draggingElementImage.Owner.WorldPosition = Mouse.WorldPosition;
    }

    private void FollowPointer(Vector2 to)
    {
        // A distance of 5 gives 2.5, rounded up to 3 probes: at a third, at two thirds and at the
        // end. No distance gives no probes, so nothing is divided by zero. clickMoving is read
        // before each probe because joining the pair ends the stroke midway.
        var probes = MathF.Ceiling(Vector2.Distance(_lastPointer, to) / ProbeSpacing);
        for (var probe = 1; probe <= probes && clickMoving; probe++)
            RayTest(Vector2.Lerp(_lastPointer, to, probe / probes), ClickType.Moved);
    }

    private void RayTest(Vector2 point, ClickType clickType)
    {
        if (CellAt(point, nearMiddleOnly: clickType == ClickType.Moved && HasDiagonals) is not { } cell)
            return;
        var hasEntered = cell != currentGridCell;
        currentGridCell = cell;
        if (clickType == ClickType.Began)
            Press(cell);
        else if (clickType == ClickType.Moved && hasEntered && currentLine is { } line && previousGridCell is { } previous)
            Drag(line, cell, previous);
    }

    private GridCell? CellAt(Vector2 point, bool nearMiddleOnly)
    {
        var (area, local) = (gridCellsTransform.Rect, gridCellsTransform.ToLocal(point));
        var inCells = new Vector2(local.X - area.Left, area.Top - local.Y) / CellSize;
        // A bare cast would turn -0.3 into 0 and place a point left of the board in column 0. A
        // point at (2.6, 1.4), counted in cells, is in column 2 and row 1, about 0.14 from the
        // middle; with 5 columns its index is 7.
        var (row, column) = ((int)MathF.Floor(inCells.Y), (int)MathF.Floor(inCells.X));
        var isOnBoard = row >= 0 && row < numberOfRows && column >= 0 && column < numberOfColumns;
        var isNearMiddle = Vector2.Distance(inCells, new(column + 0.5f, row + 0.5f)) <= DiagonalReach;
        return isOnBoard && (isNearMiddle || !nearMiddleOnly) ? gridCells[row * numberOfColumns + column] : null;
    }

    private void Press(GridCell cell)
    {
        (previousGridCell, drawDraggingElement) = (cell, true);
        if (cell is { isEmpty: true, currentlyUsed: false })
        {
            Log.Debug($"Current grid cell of index {cell.index} is Ignored [Reason : Empty,Not Currently Used]");
            return;
        }

        ResetFreeCells();
        var line = gridLines[cell.gridLineIndex];
        if (!cell.currentlyUsed)
        {
            clickMoving = true;
            DisableSuggestedLine();
            AddCell(line, cell, cell);
            Sounds.Play(waterBubbleSFX);
        }
        else if (line.completedLine)
        {
            Log.Debug($"Reset Grid cells of the Line Path of the index {line.index}");
            // Release erases a line only while it is not marked completed, so the mark has to go
            // first.
            line.completedLine = false;
            Release(line);
        }
    }

    private void Drag(Line line, GridCell cell, GridCell previous)
    {
        if (cell == previous)
            return;
        if (!previous.OneOfAdjacents(cell.index))
        {
            Log.Debug($"Current grid cell of index {cell.index} is Ignored [Reason : Not Adjacent Of Previous GridCell {previous.index}");
            return;
        }

        if (cell.currentlyUsed && cell.gridLineIndex == line.index)
        {
            Log.Debug($"Remove some Elements from the Line Path of index {line.index}");
            line.RemoveElements(cell.index);
            CountMoveTo(line, cell);
            return;
        }

        // This comes before the check of the target, so running into an element of another joined
        // pair breaks that pair, although the element is then refused.
        if (cell.currentlyUsed)
            Erase(gridLines[cell.gridLineIndex]);
        if (!cell.isEmpty && cell.index != previous.tragetIndex)
        {
            Log.Debug($"Current grid cell of index {cell.index} is Ignored [Reason : Not the wanted Traget]");
            return;
        }

        AddCell(line, cell, previous);
        CountMoveTo(line, cell);
        if (!cell.isEmpty)
            CompletePath(line);
    }

    private void CountMoveTo(Line line, GridCell cell)
    {
        previousGridCell = cell;
        movements++;
        ShowMovements();
        // An element that joins the pair is silent here, as CompletePath has its own sound; one
        // reached by cutting back to the start does sound. The path must not be empty, or the
        // index would be -1. Twelve cells give 11 % 10, hence 9 / 8.
        if (cell.isEmpty || line.path.Count == 1)
            Sounds.Play(waterBubbleSFX, pitch: StepPitches[(line.path.Count - 1) % StepPitches.Length]);
    }

    private void AddCell(Line line, GridCell cell, GridCell previous)
    {
        currentLine = line;
        (cell.currentlyUsed, cell.gridLineIndex) = (true, line.index);
        // Empty cells inherit the target, so Drag needs just the last cell to know which element
        // may end the line: from an element with target 12, each empty cell on the way carries 12.
        // An element keeps its own, so a first cell can be passed as its own predecessor.
        if (cell.isEmpty)
            cell.tragetIndex = previous.tragetIndex;
        Log.Debug($"New GridCell of Index {cell.index} added to the Line Path of index {line.index}");
        line.path.Add(cell.index);
        line.AddPoint(cell.Owner.WorldPosition);
        draggingElementImage.Color = line.Pair.color.WithAlpha(draggingElementAlpha);
    }

    private void CompletePath(Line line)
    {
        Log.Debug($"Path completed between [GridCell {line.GetFirstPathElement()} and GridCell {line.GetLastPathElement()}]");
        line.completedLine = true;
        ShowFlows();
        currentLevelScore++;
        ShowJoined(line);
        Sparkle(line.firstGridCell, line.Pair.color);
        Sparkle(line.secondGridCell, line.Pair.color);
        Sounds.Play(connectedSFX);
        // The pointer may still be down. With currentLine cleared, letting go later finds no line
        // to erase.
        Release(null);
        CheckLevelComplete();
    }

    /// <summary>Lays a whole path down at once, from the element where it begins.</summary>
    private void DrawPath(Line line, List<int> path)
    {
        foreach (var (position, cell) in path.Index())
            AddCell(line, gridCells[cell], gridCells[path[Math.Max(0, position - 1)]]);
    }

    /// <summary>Colours the cells under a joined line and lights its elements.</summary>
    private static void ShowJoined(Line line)
    {
        foreach (var (position, index) in line.path.Index())
        {
            gridCells[index].SetCoverColor(line.Pair.lineColor.WithAlpha(gridCellCoverAlpha));
            // The delay is a share of 0.2 seconds, so long and short lines fill in about the same
            // time: five cells start at 0, 0.04, 0.08, 0.12 and 0.16.
            gridCells[index].cover?.Owner.PopIn(0.25f).After(0.2f * position / line.path.Count);
        }

        line.SetElementSprites(line.Pair.connectSprite);
    }

    private void Erase(Line line)
    {
        Log.Debug($"Clear the Line Path of index {line.index}");
        line.ClearPath();
        ShowFlows();
        currentLevelScore++;
        Sounds.Play(ErasedSound);
    }

    /// <summary>
    /// Ends the stroke and erases the given line if it is still open; null erases nothing. Merely
    /// tapping a free element therefore erases a line of one cell and adds one to
    /// currentLevelScore.
    /// </summary>
    private void Release(Line? line)
    {
        draggingElementImage.Owner.Active = drawDraggingElement = clickMoving = false;
        if (line is { completedLine: false })
            Erase(line);
        (currentLine, currentGridCell, previousGridCell) = (null, null, null);
        SuggestLineSoon();
    }

    private void Sparkle(GridCell cell, Color color, int count = 8)
    {
        _sparks.StartColor = color.Lighter(0.4f);
        _sparks.Emit(count, cell.Owner.WorldPosition);
    }
}
