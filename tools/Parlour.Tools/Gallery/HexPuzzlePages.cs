/*
 * Sets up the gallery pictures of the hex puzzle: its home scene, its levels and the level maker.
 * AtHome starts a page in the home scene with stored progress, runs the page's own steps and then
 * lets the picture settle. InLevel is built on AtHome: it hands over steps that choose a world,
 * start a level, wait for it and only then run those of the page. The maker page goes through
 * neither, as it starts in its own scene.
 */
using Parlour.Games.HexPuzzle;
using Parlour.Games.HexPuzzle.Board;
using Parlour.Games.HexPuzzle.Levels;
using Parlour.Games.HexPuzzle.Menus;
using Parlour.Games.HexPuzzle.Play;
using Parlour.UI.Dialogs;

namespace Parlour.Tools.Gallery;

internal sealed class HexPuzzlePages : IPages
{
    /// <summary>
    /// The highest unlocked level of each world, by position: 61 is for world 1 and 58 for world 4.
    /// A level page must stay within its world's number, as level 34 of world 2 and level 12 of
    /// world 3 just do.
    /// </summary>
    private static readonly int[] Unlocked = [61, 34, 12, 58];

    public IEnumerable<Page> Pages =>
    [
        AtHome("home", _ => { }),
        AtHome("levels", game => game.Click("Advanced"), settle: 1.5f),
        AtHome("daily-gift", game => game.Expect<WorldController>().OnDailyGiftReached()),
        InLevel("level-first", 1, 1, _ => { }),
        InLevel("level-drag", 2, 30, game =>
        {
            game.Solve(3);
            game.Click("@Hint");
            var piece = HexPlayer.Board.pieces.Last(each => !each.isExtra);
            game.Hold(piece, HexPlayer.Board.slots[piece.center]);
            // The target is taken from where the pointer is now, so the held piece is shown a
            // little off its slot, whichever slot that is.
            game.Move(Sight.PixelOf(Mouse.WorldPosition) + new Vector2(14, 16));
        }),
        InLevel("level-master", 3, 12, game => game.Solve(5)),
        InLevel("level-expert", 4, 58, _ => { }) with { Busy = PlayOn },
        InLevel("pause", 1, 22, game => game.Click("@Pause")),
        InLevel("shop", 1, 22, _ => DialogController.instance?.ShowDialog(DialogType.Shop)),
        InLevel("gift", 2, 7, _ => { }),
        InLevel("gift-opened", 2, 7, game =>
        {
            game.Click("Open");
            game.Wait(0.7f);
        }),
        InLevel("complete", 2, 34, game =>
        {
            game.Solve();
            game.Expect("Complete!");
        }),
        new("hex-maker", game =>
        {
            game.Click("@World");
            game.Type("3");
            game.Click("Load");
            game.Wait(0.5f);
        })
        { Options = new() { Scene = HexPuzzleGame.MakerScene } },
    ];

    /// <summary>
    /// The wait of settle seconds comes after the steps, so it sets how far an animation has run
    /// when the picture is taken.
    /// </summary>
    private static Page AtHome(string name, Action<Driver> then, float settle = 1) => new($"hex-{name}", game =>
    {
        game.ExpectScene(HexPuzzleGame.HomeScene);
        then(game);
        game.Wait(settle);
    })
    { Options = new() { Seed = 2, Scene = HexPuzzleGame.HomeScene, Prepare = StoreProgress } };

    private static Page InLevel(string name, int world, int level, Action<Driver> then) => AtHome(name, settle: 0.6f, then: game =>
    {
        game.Wait(0.5f);
        // Play is given only the level's number, so the world has to be chosen before it.
        HexaPuzzleGameState.chosenWorld = world;
        HexPuzzleGame.Play(level);
        game.AwaitLevel(level);
        then(game);
    });

    private static void StoreProgress()
    {
        // Index counts from zero and worlds from one, hence the added one.
        foreach (var (index, level) in Unlocked.Index())
            LevelController.SetUnlockLevel(index + 1, level);
    }

    /// <summary>Places one more piece, and starts over before the board is full.</summary>
    private static void PlayOn(Driver game)
    {
        // With three pieces left one more is placed; with two left the level starts again, so the
        // benchmark can call this without end.
        if (HexPlayer.Board.pieces.Count(piece => piece.status == Piece.Status.OnBottom) > 2)
            game.Solve(1);
        else
            MainController.instance.Replay();
        game.Wait(0.5f);
    }
}
