/*
 * Builds the line-drawing pages of the gallery. The helpers are nested: InLevel goes through
 * InMissions, which goes through InMenu, so a script runs once the game has been led from the main
 * menu to the place it needs. The number of solved levels and the settle time are handed down the
 * chain, and InMenu alone applies them. InScene also starts at the menu but then loads its scene
 * directly.
 */
using Parlour.Games.DrawLines;
using Parlour.Games.DrawLines.Navigation;
using Parlour.Games.DrawLines.Play;
using Parlour.UI.Flow;

namespace Parlour.Tools.Gallery;

internal sealed class DrawLinesPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        InMenu("menu", 0, game => game.Wait(3)),
        InMenu("how-to", 0, game => game.Click("How to play"), settle: 2.4f),
        InMenu("missions", 27, game => game.Click("Play")),
        InMissions("missions-late", 1020, game => game.TurnToMission(16)),
        InMissions("locked", 27, game =>
        {
            game.TurnToMission(3);
            game.Click("@Mission-03/Lock");
        }),
        InLevel("tutorial", 1, _ => { }),
        InLevel("level", 240, DrawMost),
        InLevel("diagonal", 560, DrawMost),
        InLevel("largest", 1030, DrawMost) with { Busy = Redraw },
        InLevel("left-out", 4, game =>
        {
            // The game's own levels cannot be joined with cells to spare.
            var pairs = GameManager.currentLevel!.elementsPairs;
            // The pair has to go before CreateNewLevel, which builds the board from the changed
            // list; JoinPairs then solves what is left.
            pairs.RemoveAt(pairs.Count - 1);
            game.Expect<GameManager>().CreateNewLevel();
            game.JoinPairs();
        }, settle: 1.6f),
        InLevel("pause", 100, game => game.Click("@Pause")),
        InLevel("need-help", 100, game => game.Click("@MoreHints")),
        InLevel("no-connection", 100, _ => Dialog.Named(Dialog.NoConnection)!.Show()),
        InLevel("solved", 100, game => game.JoinPairs(), settle: 4),
        InMissions("loading", 0, game =>
        {
            var cover = World.Root.FindBelow<FadeScript>()!;
            // The cover is put up by hand, with its loading flag set before it fades in and its
            // progress held at 0.6, since no real load is running.
            cover._Loading = true;
            cover.FadeIn();
            cover.LoadingProgress(0.6f);
        }),
        InScene("how-to-scene", DrawLinesGame.HowToPlayScene, _ => { }),
        InScene("options", DrawLinesGame.OptionsScene, _ => { }),
        InScene("reset", DrawLinesGame.OptionsScene, game => game.Expect<UIEvents>().ShowResetGameConfirmDialog()),
        InScene("exit", DrawLinesGame.OptionsScene, game => game.Expect<UIEvents>().ShowExitConfirmDialog()),
        InScene("ranking", DrawLinesGame.RankingScene, _ => { }),
    ];

    /// <summary>
    /// The settle wait comes last, after the scripts of the outer helpers, so it is applied once
    /// however deep the nesting.
    /// </summary>
    private static Page InMenu(string name, int solved, Action<Driver> then, float settle = 1.4f) => new($"lines-{name}", game =>
    {
        game.Expect("How to play");
        then(game);
        game.Wait(settle);
    })
    { Options = new() { Scene = DrawLinesGame.MainScene, Prepare = () => LinesPlayer.StoreProgress(solved) } };

    private static Page InMissions(string name, int solved, Action<Driver> then, float settle = 1.4f) => InMenu(name, solved, game =>
    {
        game.Click("Play");
        game.ExpectScene(DrawLinesGame.MissionsScene);
        then(game);
    }, settle);

    /// <summary>
    /// Storing number - 1 levels as solved makes the wanted one the first unsolved: page "level"
    /// stores 239 and opens 240.
    /// </summary>
    private static Page InLevel(string name, int number, Action<Driver> then, float settle = 1.4f) => InMissions(name, number - 1, game =>
    {
        game.OpenLinesLevel(number);
        then(game);
    }, settle);

    /// <summary>
    /// Waiting for the new scene before the script keeps it from acting on the menu that is being
    /// left.
    /// </summary>
    private static Page InScene(string name, string scene, Action<Driver> then) => InMenu(name, 0, game =>
    {
        Scene.Load(scene);
        game.ExpectScene(scene);
        then(game);
    });

    /// <summary>Leaves the pointer halfway along a line.</summary>
    private static void DrawMost(Driver game)
    {
        // The number left out here and the number taken from the end of the solution must agree,
        // so that the line drawn by hand is one not yet joined. The longest of the three shows
        // best.
        game.JoinPairs(leftOut: 3);
        var path = LinesPlayer.Solution.TakeLast(3).MaxBy(each => each.Count)!;
        game.Press(LinesPlayer.PixelOf(path[0]));
        // Whole-number division rounds down: a path of 10 cells is followed for 6. There is no
        // release afterwards, so the line is still being drawn in the picture.
        foreach (var cell in path.Take(path.Count * 2 / 3))
            game.Glide(LinesPlayer.PixelOf(cell), 0.03f);
    }

    private static void Redraw(Driver game)
    {
        // Clicks the first cell of the first line on the board, then draws the first path of the
        // solution again, which gives the busy page a stroke to repeat.
        game.Click(LinesPlayer.PixelOf(GameManager.gridLines[0].firstGridCell.index));
        game.Stroke(LinesPlayer.Solution[0]);
        game.Wait(0.5f);
    }
}
