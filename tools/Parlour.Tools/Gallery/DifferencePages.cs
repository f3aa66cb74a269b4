/*
 * Builds the find-the-difference pages, each starting in the game's own scene with four pictures
 * already played. PageOf waits for that scene and runs a script, which clicks a picture in the
 * list, opens a popup or just waits. Find does the playing: it opens the first unplayed picture
 * and clicks differences taken from the level's own data.
 */
using Parlour.Games.Difference;
using Parlour.Games.Difference.Pictures;
using Parlour.Games.Difference.Views;

namespace Parlour.Tools.Gallery;

/// <summary>Find-the-difference for a player who has been through the first few pictures.</summary>
internal sealed class DifferencePages : IPages
{
    /// <summary>
    /// The number of pictures with stored progress. The list's buttons count from 0, so this is
    /// also the index of the first picture without any, and Played - 1 is the last one with some.
    /// </summary>
    private const int Played = 4;

    public IEnumerable<Page> Pages =>
    [
        PageOf("list", game => game.Wait(3)),
        PageOf("level", game =>
        {
            Find(game, 7);
            game.Click("@Hint");
            game.Wait(3.5f);
        }) with { Busy = MissOnce },
        PageOf("refill", game =>
        {
            Find(game, 2);
            game.Click("@Refill");
            game.Wait(1);
            game.Click(200, 300);
            game.Wait(0.2f);
        }),
        PageOf("finished", game =>
        {
            Find(game, 12);
            game.Wait(2);
        }),
        PageOf("exit", Open<ExitPopup>),
        PageOf("rate", Open<RateUsPopup>),
        PageOf("again", game =>
        {
            // The fourth picture was left with its first star.
            game.Click($"@LevelBotton-{Played - 1}");
            game.Wait(2);
        }),
    ];

    private static Page PageOf(string name, Action<Driver> reach) => new($"difference-{name}", game =>
    {
        game.ExpectScene(DifferenceGame.SceneName);
        reach(game);
    })
    { Options = new() { Scene = DifferenceGame.SceneName, Prepare = StoreProgress } };

    /// <summary>
    /// Zip stops at the shorter list, so just the first four levels of the catalogue get an entry,
    /// with 12, 12, 9 and 5 found. The length of that list has to match Played, or Find would open
    /// a picture that already has progress.
    /// </summary>
    private static void StoreProgress() => SaveStore.Service.SaveData(Tessik.SAVE_KEY, new Tessik.SaveData
    {
        Version = "1.0.0",
        LevelsData = [.. Catalogue.Load().Levels.Zip(
            [12, 12, 9, 5], (level, found) => new Tessik.SaveData.LevelData { ID = level.Id, progress = found })],
    });

    private static void Find(Driver game, int count)
    {
        game.Click($"@LevelBotton-{Played}");
        // Take accepts a count above the number of pairs and then yields them all. One rectangle
        // of each pair is enough, and the wait lets the game answer before the next click.
        foreach (var pair in Tessik.GetLevel(Played).Pairs.Take(count))
        {
            game.Click(pair.Rectangles[0]);
            game.Wait(0.4f);
        }
    }

    private static void MissOnce(Driver game)
    {
        game.Click(30, 100);
        game.Wait(0.3f);
    }

    private static void Open<T>(Driver game) where T : View
    {
        game.Wait(3);
        // The view is opened by its type rather than through a button, after three seconds for the
        // list to come up.
        World.Find<GuiFrontend>()!.OpenView<T>();
        game.Wait(0.5f);
    }
}
