/*
 * Rates the cells of a cost board for one symbol. Score keeps the needed order: place the tiles,
 * let the symbol's pieces add cost to empty cells near them (Sum), measure the room around each
 * empty cell (Expand), then total the two in MergeExpanedWaysAndCost. The public methods for a
 * single axis only pick the Axis, which decides the fields of a cell that receive the result.
 * Costs and room are added to what a cell already holds, so a second pass without a clear counts
 * them twice.
 */
using Parlour.TicTacToe.AI.Costs;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.AI;

public static partial class BoardHelper
{
    /// <summary>How much more a step along a diagonal weighs than one along a row.</summary>
    internal const float DiagonalWeight = 1.414f;

    /// <summary>
    /// Added once to a cell's total, however many axes it would win on.
    /// </summary>
    private const float WinningBonus = 100;

    /// <summary>Clears a board and rates every empty cell for one symbol.</summary>
    /// <param name="position">The cells that are taken; empty ones among them do no harm.</param>
    public static void Score(Board board, List<Tile> position, int symbol, int symbolsToWin)
    {
        board.Clear();
        SetTiles(position, board);
        // Needs the tiles in place, since segments are read from the board; only the symbol's own
        // pieces press on cells.
        SumBoard(symbol, board, position.FindAll(tile => tile._Type == symbol), symbolsToWin);
        ExpandBoard(board.GetEmptyPositions().ConvertAll(cell => cell.ToTile()), board, symbol, symbolsToWin);
    }

    public static void SetTiles(IEnumerable<Tile> tiles, Board board)
    {
        foreach (var tile in tiles)
            board[tile._X, tile._Y]._Type = tile._Type;
    }

    /// <summary>Adds the pressure of a symbol's pieces to the empty cells with which they could make a line.</summary>
    public static Board SumBoard(int type, Board resaultBoard, List<Tile> positons, int symbolToWin)
    {
        SetSumHorizontal(type, resaultBoard, positons, symbolToWin);
        SetSumVertical(type, resaultBoard, positons, symbolToWin);
        SetSumDiagonalRight(type, resaultBoard, positons, symbolToWin);
        return SetSumDiagonalLeft(type, resaultBoard, positons, symbolToWin);
    }

    public static Board SetSumHorizontal(int type, Board board, List<Tile> pieces, int toWin) =>
        Sum(Axis.Horizontal, type, board, pieces, toWin);

    public static Board SetSumVertical(int type, Board board, List<Tile> pieces, int toWin) =>
        Sum(Axis.Vertical, type, board, pieces, toWin);

    public static Board SetSumDiagonalRight(int type, Board board, List<Tile> pieces, int toWin) =>
        Sum(Axis.DiagonalRight, type, board, pieces, toWin);

    public static Board SetSumDiagonalLeft(int type, Board board, List<Tile> pieces, int toWin) =>
        Sum(Axis.DiagonalLeft, type, board, pieces, toWin);

    /// <summary>Rates the room that each of the given cells has for a line of a symbol, then totals the board.</summary>
    public static void ExpandBoard(List<Tile> requestTiles, Board resaultBoard, int tileType, int symbolToWin)
    {
        ExpandVertical(tileType, resaultBoard, requestTiles, symbolToWin);
        ExpandHorizontal(tileType, resaultBoard, requestTiles, symbolToWin);
        ExpandDiagonalLeft(tileType, resaultBoard, requestTiles, symbolToWin);
        ExpandDiagonalRight(tileType, resaultBoard, requestTiles, symbolToWin);
        MergeExpanedWaysAndCost(resaultBoard);
    }

    public static void ExpandVertical(int type, Board board, List<Tile> cells, int toWin) =>
        Expand(Axis.Vertical, type, board, cells, toWin);

    public static void ExpandHorizontal(int type, Board board, List<Tile> cells, int toWin) =>
        Expand(Axis.Horizontal, type, board, cells, toWin);

    public static void ExpandDiagonalLeft(int type, Board board, List<Tile> cells, int toWin) =>
        Expand(Axis.DiagonalLeft, type, board, cells, toWin);

    public static void ExpandDiagonalRight(int type, Board board, List<Tile> cells, int toWin) =>
        Expand(Axis.DiagonalRight, type, board, cells, toWin);

    /// <summary>
    /// Reads costs and ways as they stand, so it has to come after Sum and Expand. A cell with 2
    /// ways and a cost of 3 on its row, 1 way on its column and nothing else totals 3 + 3 = 6, or
    /// 106 if it completes a line. Both fields are assigned, not added to, so repeating the call
    /// changes nothing.
    /// </summary>
    public static void MergeExpanedWaysAndCost(Board resaultBoard)
    {
        foreach (var cell in resaultBoard.States)
        {
            cell._ExpandWaysTotal = cell._ExpandDiagLeftWays + cell._ExpandDiagRightWays
                + cell._ExpandHorizontalWays + cell._ExpandVerticalWays;
            cell._SumExpandWaysAndCostSum = cell._ExpandWaysTotal + cell._CostDiagLeft + cell._CostDiaglRight
                + cell._CostHorizontal + cell._CostVertical + (cell._WinningPosition ? WinningBonus : 0);
        }
    }

    /// <summary>
    /// Changes the given board in place and returns that same board.
    /// </summary>
    private static Board Sum(Axis axis, int type, Board board, List<Tile> pieces, int toWin)
    {
        foreach (var piece in pieces)
        {
            if (Segment.Around(board[piece._X, piece._Y], axis, board, type, toWin) is not { } segment)
                continue;

            // Only empty cells put distance between a piece and the cell that it presses on.
            foreach (var (nearerEmpties, cell) in segment.EmptyAhead.Index().Concat(segment.EmptyBehind.Index()))
            {
                // Each side counts its empty cells from 0, so the nearest one on either side gets
                // toWin - 1. With toWin 3 and Own 1 it gains 2 + 1 = 3 on a straight axis, but 2 *
                // 1.414 + 1 = 3.828 on a diagonal, where the unweighted cost stays 3.
                var closeness = toWin - 1 - nearerEmpties;
                var cost = closeness * axis.Weight + segment.Own;
                axis.AddCost(cell, cost, closeness + segment.Own);
                cell._CostSum += cost;
                cell._ExpandValue += segment.Empty;
            }
        }

        return board;
    }

    private static void Expand(Axis axis, int type, Board board, List<Tile> cells, int toWin)
    {
        // The tiles serve only as coordinates; scores go to the board's own cells.
        foreach (var cell in cells.Select(tile => board[tile._X, tile._Y]))
        {
            if (Segment.Around(cell, axis, board, type, toWin) is not { } segment)
                continue;

            // A cell skipped above keeps the ways it had, and the critical-cell queries pass over
            // cells with 0 ways.
            var openBothWays = segment.EmptyAhead.Count > 0 && segment.EmptyBehind.Count > 0;
            axis.AddRoom(cell, segment.Empty, openBothWays ? 2 : 1);
            cell._ExpandValue += segment.Empty;
            // Or-ing keeps a win that an earlier axis found.
            cell._WinningPosition |= segment.Run == toWin;
        }
    }
}
