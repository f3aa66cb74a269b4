/*
 * Builds one small board for each game mod and replays a short act on it. Each entry pairs a
 * layout with a function that creates the act, and Looping calls that function again for every
 * round. An act therefore has to put its pieces back to their starting state before it moves them.
 */
namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Small boards that act out what each game mod does, over and over.</summary>
internal static class ModIllustrations
{
    /// <summary>
    /// Has to outlast the longest act: three pieces take 3 * (0.4 + 0.45) = 2.55 s, and a turn
    /// takes 0.8 + 1.2 = 2 s.
    /// </summary>
    private const float LoopSeconds = 3.6f;

    /// <summary>In the order of <see cref="Rules.GameModType"/>.</summary>
    public static SceneObject[] Build(Place place) =>
    [
        Looping(new(place, ".o#.", "#xo.", ".ox.", "x..#"), board => Appear(board[2, 0], board[0, 1], board[3, 3])),
        Looping(new(place, "o..x", ".xo.", ".ox.", "...."), board => Vanish(board[0, 0], board[3, 0])),
        Looping(new(place, "#..#", ".ox.", "#.o#", ".#.x"), board => Vanish(board[3, 2], board[0, 0], board[1, 3])),
        Looping(new(place, "oo..", "xo..", "x...", "...x"), board => Turn(board.Root)),
    ];

    private static SceneObject Looping(MiniBoard board, Func<MiniBoard, Tween> act) =>
        board.Root.With(new Animator().Loop("Act", LoopSeconds, () => act(board)));

    private static Sequence Appear(params SceneObject[] pieces) => OneByOne(pieces, from: 0, to: 1, Ease.BackOut);

    private static Sequence Vanish(params SceneObject[] pieces) => OneByOne(pieces, from: 1, to: 0, Ease.BackIn);

    private static Sequence OneByOne(SceneObject[] pieces, float from, float to, Ease ease)
    {
        var act = pieces[0].Sequence();
        foreach (var piece in pieces)
        {
            // The loop sets the scales at once and only queues the tweens, so later pieces already
            // wait in their starting state while the first one moves.
            piece.Scale = new(from);
            act.Wait(0.4f).Add(piece.ScaleTo(to, 0.45f).Eased(ease));
        }

        return act;
    }

    private static Sequence Turn(SceneObject board)
    {
        // Snaps to the nearest quarter turn, so that errors do not add up from round to round:
        // -89.9 becomes -90.
        board.Rotation = MathF.Round(board.Rotation / 90) * 90;
        return board.Sequence().Wait(0.8f)
            .Add(board.RotateBy(-90, 1.2f).Eased(Ease.SineInOut)).With(board.ScaleTo(0.74f, 0.6f).From(1).Yoyo(2));
    }
}
