/*
 * Builds the block tower pages of the gallery, each a script that drives the game from its main
 * menu to one state. InMenu wraps a script: it waits for the menu, runs the script, then lets the
 * scene settle. StoreProgress is handed over as the stored progress of these pages. Scripts that
 * need a running tower go through Descend, which plays with a TowerBot until a try is fit to show,
 * and Lose builds on Descend to end the game.
 */
using Parlour.Games.BlockTower;
using Parlour.Games.BlockTower.Menus;
using Parlour.Games.BlockTower.Play;

namespace Parlour.Tools.Gallery;

internal sealed class BlockTowerPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        InMenu("menu", _ => { }),
        InMenu("gift", game => game.Click("@Rate"), settle: 0.45f),
        InMenu("levels", game => game.Click("Levels")),
        InMenu("locked-level", game =>
        {
            game.Click("Levels");
            game.Click("15");
        }, settle: 0.2f),
        InMenu("store", game => game.Click("@Store")),
        InMenu("star-shop", game => game.Click("@StarShop")),
        InMenu("quit", game => game.Expect<MainMenuScript>().showQuitPanel()),
        InMenu("social", _ => GameManager.Instance.createPopup("Follow us", "Would you like to hear of new levels?", "facebook", "")),
        InMenu("endless", game => Descend(game, 0, taps: 6), settle: 0) with { Busy = TapOn },
        InMenu("level", game => Descend(game, 13, taps: 9), settle: 0),
        InMenu("completed", game => new TowerBot(game, new(1)).Solve(1, 5), settle: 0.6f),
        InMenu("pause", game =>
        {
            Descend(game, 0, taps: 3);
            game.Click("@Pause");
        }),
        InMenu("game-over", Lose),
        InMenu("share", game =>
        {
            Lose(game);
            game.Click("@Share");
        }),
    ];

    /// <summary>
    /// The wait comes after the script, so settle sets how far animations have run in the picture.
    /// The pages that play with Descend pass 0 to keep the moment it accepted.
    /// </summary>
    private static Page InMenu(string name, Action<Driver> then, float settle = 1.2f) => new($"tower-{name}", game =>
    {
        game.Expect<MainMenuScript>();
        then(game);
        game.Wait(settle);
    })
    { Options = new() { Seed = 4, Scene = BlockTowerGame.MenuScene, Prepare = StoreProgress } };

    private static void StoreProgress()
    {
        SaveStore.Write(GameConstants.GLOBALSTARS_STRING, 47);
        SaveStore.Write(GameConstants.BESTSCORE_STRING, 385);
        SaveStore.Write("polygon3", 1);
        SaveStore.Write("polygon5", 1);
        // Levels 1 to 12 get three stars and 13 gets one. The locked-level page clicks 15, so
        // extending this range that far would store progress for the level it shows.
        for (var level = 1; level <= 13; level++)
        {
            SaveStore.Write(GameConstants.LEVEL_STRING + level, 1);
            SaveStore.Write(GameConstants.LEVELSTARS_STRING + level, level < 13 ? 3 : 1);
        }
    }

    /// <summary>Starts over until the taps leave the shape on the tower.</summary>
    private static GamePlay Descend(Driver game, int level, int taps)
    {
        var bot = new TowerBot(game, new(2));
        while (true)
        {
            var play = bot.Start(level);
            for (var i = 0; i < taps; i++)
                bot.TapNext(play);
            // A try counts only if the game still runs and the shape is less than 1 from the
            // middle, on either side; otherwise the level starts again.
            if (!play.isGameOver && MathF.Abs(play.currentShape.X) < 1)
                return play;
        }
    }

    private static void TapOn(Driver game)
    {
        var bot = new TowerBot(game, new(3));
        // With no running game, or when the bot has no tap to give, a new game of level 0 starts,
        // so that repeated calls keep the page busy.
        if (game.Expect<GamePlay>() is not { isGameOver: false } play || bot.TapNext(play) is null)
            bot.Start(0);
    }

    private static void Lose(Driver game)
    {
        // Descend hands back a shape within 1 of the middle, so 3 puts it well outside that band,
        // and the next line waits for the game to end.
        Descend(game, 0, taps: 12).currentShape.X = 3;
        game.Expect("Play again");
    }
}
