/*
 * Passes each call to the line-analysis manager held in ai, turning symbols into figures on the
 * way in and cells into positions on the way out. The constructor's aiSymbol decides which pieces
 * count as the computer's. Reset swaps in a new manager, so a reference read from ai before it no
 * longer belongs to this opponent.
 */
using Parlour.TicTacToe.AI.Lines;
using Parlour.TicTacToe.Match;
using Tile = Parlour.TicTacToe.Rules.Tile;

namespace Parlour.TicTacToe.AI;

/// <summary>The line-analysis opponent. Only here are the match's symbols translated into its figures and back.</summary>
public sealed class CustomAI(
    int symbolsToWin, int width, int height, int aiSymbol, Difficulty difficulty, IEnumerable<Lines.Tile>? inactiveTiles = null)
    : ICustomAI
{
    internal AIManager ai { get; private set; } = new(width, height, symbolsToWin, difficulty, inactiveTiles);

    public bool IsDraw() => ai.Tie();

    /// <summary>Any symbol asks about the human; only <see cref="Tile.TYPE_NONE"/> asks about the computer.</summary>
    public bool CanWin(int symbolType) => ai.CanWin(symbolType == Tile.TYPE_NONE ? Figure.AI : Figure.player);

    public Position GetFirstBestMove(int symbolType)
    {
        var cell = ai.GetFirstBestMove();
        return new Position(cell.X, cell.Y, symbolType);
    }

    /// <summary>
    /// The answer carries aiSymbol whatever symbolType says, whereas GetFirstBestMove marks its
    /// cell with the symbol that the caller passes.
    /// </summary>
    public Position ProcessMove(int x, int y, int symbolType)
    {
        var cell = ai.GetBestMove(new Lines.Vector2(x, y));
        return new Position(cell.X, cell.Y, aiSymbol);
    }

    public void Reset() => ai = new AIManager(width, height, symbolsToWin, difficulty);

    public InspectorHint GetInspectorMoves() => ai.GetInspector();

    /// <summary>
    /// Only the coordinates of pos count; its symbol is dropped and the cell is passed on as empty.
    /// </summary>
    public void Undo(Position pos) => ai.Undo(new Lines.Tile(pos._X, pos._Y, Figure.empty));

    public void BlockTile(int x, int y) => AddInactiveTile(x, y);

    public void SetTiles(IEnumerable<Tile> tiles) =>
        ai.AddMoves(tiles.Select(tile => new Lines.Tile(tile._X, tile._Y, GetFigureType(tile._Type))));

    public int AiSymbol() => aiSymbol;

    public void AddInactiveTile(int x, int y) => ai.AddInactiveTile(x, y);

    public void AddInactiveTile(IEnumerable<Lines.Tile>? tiles) => ai.AddInactiveTiles(tiles);

    /// <summary>
    /// Blocked and empty are matched first, so that they don't fall through to the last arm, where
    /// a symbol other than aiSymbol becomes the human's.
    /// </summary>
    private Figure GetFigureType(int type) => type switch
    {
        Tile.TYPE_BLOCKED => Figure.inactive,
        Tile.TYPE_NONE => Figure.empty,
        _ => type == aiSymbol ? Figure.AI : Figure.player,
    };
}
