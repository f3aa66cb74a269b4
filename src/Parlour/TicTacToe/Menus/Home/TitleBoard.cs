/*
 * Draws a tilted board and plays a short game on it. Build sets out the finished position and
 * gives the Animator a state that calls Play, which hides the pieces, pops them back in turn and
 * then draws the winning streak.
 */
namespace Parlour.TicTacToe.Menus.Home;

/// <summary>The main menu's picture: a tilted board on which a short game plays itself whenever the menu appears.</summary>
internal static class TitleBoard
{
    private const float MoveSeconds = 0.11f;

    /// <summary>
    /// Must name the filled cells of Build's board, as column and row, with o first. The last move,
    /// (2, 0), completes o's diagonal through (1, 1) and (0, 2).
    /// </summary>
    private static readonly (int X, int Y)[] Moves = [(1, 1), (1, 0), (0, 2), (2, 2), (2, 1), (0, 1), (2, 0)];

    public static SceneObject Build(Place place)
    {
        var board = new MiniBoard(Place.Sized(place.ExtraSize.X, place.ExtraSize.Y), ".xo", "xoo", "o.x");
        var line = board.Root.Add(Ui.Image("Line", Place.Sized(board.Pitch * 4, 48), "menus/art/streak")).Get<Picture>();
        (line.Owner.Rotation, board.Root.Rotation) = (45, 7);
        return new SceneObject("TitleBoard", place)
        {
            new Animator().State("Game", 1.5f, () => Play(board, line)),
            Ui.Image("Glow", Place.Fill(-150), "kit/glow", Palette.Circle.WithAlpha(0.55f)),
            Ui.Image("Stars", Place.Sized(540, 340), "menus/art/title-stars"),
            board.Root,
        };
    }

    private static Sequence Play(MiniBoard board, Picture line)
    {
        var game = board.Root.Sequence();
        foreach (var (turn, (x, y)) in Moves.Index())
        {
            board[x, y].Scale = Vector2.Zero;
            // Pops overlap, as each takes 0.3 seconds; the seventh starts at 0.1 + 6 × 0.11 =
            // 0.76.
            game.At(0.1f + turn * MoveSeconds, board[x, y].ScaleTo(1, 0.3f).Eased(Ease.BackOut));
        }

        line.Fill = 0;
        return game.Add(line.FillTo(1, 0.35f));
    }
}
