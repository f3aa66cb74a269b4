using Parlour.Games.HexPuzzle.Board;
using Parlour.Games.HexPuzzle.Play;

namespace Parlour.Tools.Players;

/// <summary>Plays the hex puzzle with the pointer, for the gallery and the tests.</summary>
internal static class HexPlayer
{
    public static TileRegion Board => MainController.instance.tileRegion;

    /// <summary>Waits until a level is uncovered.</summary>
    public static void AwaitLevel(this Driver game, int level)
    {
        game.WaitUntil(() => MainController.instance is { IsDestroyed: false } main && main.level == level && Board.pieces.Count > 0);
        game.Wait(0.4f);
    }

    /// <summary>Picks a piece up and holds its reference tile over a tile.</summary>
    public static void Hold(this Driver game, Piece piece, Tile over)
    {
        var grip = Sight.PixelOf(piece.tileCenter.Owner);
        game.Press(grip);
        game.Wait(0.1f);
        var way = Sight.PixelOf(over.Owner) - Sight.PixelOf(piece.tileCenter.Owner);

        // The detour makes a drag of even the shortest way.
        game.Move(grip + new Vector2(0, 30));
        game.Glide(grip + way, 0.15f);
    }

    public static void Drop(this Driver game, Piece piece, Tile on)
    {
        game.Hold(piece, on);
        game.Release();
        game.WaitUntil(() => piece.status != Piece.Status.OnTween);
    }

    public static void Drop(this Driver game, int id, int x, int y) => game.Drop(Board.pieces[id], Board.slots[new(x, y)]);

    /// <summary>Takes pieces from the tray to their places in the solution.</summary>
    public static void Solve(this Driver game, int pieces = int.MaxValue)
    {
        foreach (var piece in Board.pieces.Where(piece => piece is { isExtra: false, status: Piece.Status.OnBottom }).Take(pieces))
            game.Drop(piece, Board.slots[piece.center]);
    }
}
