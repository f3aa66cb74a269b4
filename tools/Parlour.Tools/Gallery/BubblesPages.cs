/*
 * Builds the bubble shooter pages of the gallery. FromHome starts the game from the app's home
 * screen, waits for its own menu and runs a script, with StoreProgress as the stored progress.
 * Scripts reach a level either through the map, with OpenMap, or directly through a BubbleBot,
 * which Play uses to fire a given number of shots. Kinds is the exception: it lays out bubbles on
 * a bare page without a running game.
 */
using Parlour.Games.Bubbles;
using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Levels;
using Parlour.Games.Bubbles.Map;
using Parlour.Games.Bubbles.Play;

namespace Parlour.Tools.Gallery;

internal sealed class BubblesPages : IPages
{
    /// <summary>
    /// The highest unlocked level: levels 1 to 42 are stored as played and 43 only as unlocked. The
    /// play-dialog page opens 42, the last one with stars.
    /// </summary>
    private const int Reached = 43;
    private const int BusyLevel = 120;

    public IEnumerable<Page> Pages =>
    [
        FromHome("home", game => game.Wait(1)),
        FromHome("map-loading", game =>
        {
            game.Click("Play");
            game.Wait(1);
        }),
        FromHome("map", game => OpenMap(game)),
        FromHome("map-start", game => OpenMap(game, height: 0)),
        FromHome("map-autumn", game => OpenMap(game, height: 42)),
        FromHome("map-end", game => OpenMap(game, height: 75)),
        FromHome("map-clouds", game => OpenMap(game, LevelSelectController.TopCloudHeight + 1)),
        FromHome("play-dialog", game =>
        {
            OpenMap(game);
            game.Click($"@Level{Reached - 1}");
            game.Wait(1);
        }),
        FromHome("aim", game =>
        {
            Play(game, level: 18, shots: 0);
            game.Wait(1);
            // Pressing without a release keeps the pointer down, so the picture shows the aim and
            // no shot.
            game.Press(BubbleBot.PixelAt(42));
            game.Step();
        }),
        FromHome("intro", game =>
        {
            BubblesGame.PlayLevel(BusyLevel);
            game.Wait(0.6f);
        }),
        Page.Bare("bubbles-kinds", Kinds),
        FromHome("level", game => Play(game, BusyLevel, shots: 3)) with { Busy = ShootOn },
        FromHome("pause", game =>
        {
            Play(game, level: 12, shots: 1);
            game.Click("@Pause");
            game.Wait(1);
        }),
        FromHome("victory", game =>
        {
            new BubbleBot(game, 1).Solve(level: 5);
            game.Expect("Next level");
            game.Wait(2);
        }),
        FromHome("defeat", game =>
        {
            // The target has to change before Play starts the level, so that the three shots are
            // judged against it.
            GlobalData.StarTarget[22][0] = 3;
            Play(game, level: 22, shots: 3);
            game.Expect("Try again");
            game.Wait(0.5f);
        }),
        FromHome("endless", game =>
        {
            // The cast relies on level 0 being the endless game. After eight shots the page waits
            // until less than 8 is left on the danger timer, so that the warning state is in the
            // picture.
            var board = (BubbleBoardEndless)Play(game, level: 0, shots: 8)._bubbleBoard;
            game.WaitUntil(() => board.dangerTimer < 8, seconds: 60);
        }),
        FromHome("stage-cleared", game =>
        {
            var bot = new BubbleBot(game, 1);
            // The loop needs no step of its own, since the bot's shots move the game along until
            // gameEnded is set.
            for (var play = bot.Start(0); !play.gameEnded;)
                bot.Shoot();
            game.Wait(4.5f);
        }),
    ];

    private static Page FromHome(string name, Action<Driver> then) => new($"bubbles-{name}", game =>
    {
        game.Click("Bubble Shooter");
        game.Expect("Endless");
        then(game);
    })
    { Options = new() { Prepare = StoreProgress } };

    /// <summary>Each colour in each of its forms, and the bubbles that have none.</summary>
    private static SceneObject Kinds()
    {
        int[] colorless = [BubbleCode.Iron, BubbleCode.Thunder, BubbleCode.Anchor, BubbleCode.Plasma, BubbleCode.Wild, BubbleCode.Bomb];
        var sheet = new SceneObject("Sheet") { Scale = new(180) };
        // Index counts rows from 0 while the colours start at 1, so row 0 holds colour 1.
        foreach (var (row, color) in Enumerable.Range(1, BubbleCode.Colors).Index())
        {
            // Five forms of the row's colour come first. Skip and Take then add one bubble without
            // a colour, Iron in row 0 and Thunder in row 1; from row 6 on the list is used up and
            // the row keeps five.
            int[] forms =
            [
                color, BubbleCode.Special(color, BubbleCode.Ring), BubbleCode.Special(color, BubbleCode.Blank),
                BubbleCode.Special(color, BubbleCode.Frozen), BubbleCode.Changing + color, .. colorless.Skip(row).Take(1),
            ];
            foreach (var (column, code) in forms.Index())
                Bubble.Create(sheet, 0.48f * new Vector2(column - 2.5f, 4.5f - row), code);
        }
        return new SceneObject("Kinds", Place.Fill()) { BubbleUi.Image("Forest", Place.Fill(), "forest"), sheet };
    }

    private static void StoreProgress()
    {
        ReturningPlayer.Store();
        for (var level = 1; level < Reached; level++)
        {
            // The operators run from left to right after the minus is set aside: level 2 gives 4 %
            // 5 / 2 = 2 and so one star, level 4 gives 16 % 5 / 2 = 0 and so three. The result is
            // 3 or 1 for any level, which keeps the star counts mixed.
            SaveStore.Write($"LevelStar-{level}", 3 - level * level % 5 / 2);
            SaveStore.Write($"LevelHighScore-{level}", 21350 + 740 * level);
            // Each level unlocks the next, so the last pass, for 42, unlocks Reached itself.
            SaveStore.Write($"LevelUnlocked-{level + 1}", true);
        }
    }

    private static void OpenMap(Driver game, float? height = null)
    {
        game.Click("Play");
        game.Wait(2.5f);
        // Null leaves the map where the game opened it, whereas 0 is a real height, the one
        // map-start asks for.
        if (height is { } wanted)
            game.Expect<MapScroller>().Height = wanted;
        game.Step();
    }

    private static GameplayController Play(Driver game, int level, int shots)
    {
        var bot = new BubbleBot(game, 2);
        var play = bot.Start(level);
        // Shots stop early once the game has ended, so the count is an upper limit.
        for (var i = 0; i < shots && !play.gameEnded; i++)
            bot.Shoot();
        return play;
    }

    private static void ShootOn(Driver game)
    {
        // The whole seconds elapsed give the bot a different number as time passes, where the
        // other pages pass a fixed one.
        var bot = new BubbleBot(game, (int)game.Elapsed);
        // The scene is checked first, so the controller is asked only while the game scene is
        // current. Elsewhere, or when play has stopped, BusyLevel starts again.
        if (Scene.Current.Name == BubblesGame.GameScene && GameplayController.Instance.IsPlaying)
            bot.Shoot();
        else
            bot.Start(BusyLevel);
    }
}
