/*
 * Plays every game once, spoils one key of the resulting save, and checks that the named game can
 * still be won while keys that only other games wrote keep their texts. Stored and Store carry the
 * texts between the runs as dictionaries. The theory cases share one Played, so they must not
 * change it.
 */
using Parlour.Tools.Monkeys;

namespace Parlour.Tests.Persistence;

/// <summary>One key is spoiled in a save in which every game has been played.</summary>
public sealed class RubbishTests
{
    /// <summary>
    /// Playing every game is done once for all cases. Lazy also keeps an exception, so a failure
    /// there fails each case alike.
    /// </summary>
    private static readonly Lazy<Played> Save = new(() => FreshContext.Run(PlayEveryGame));

    [Theory]
    [InlineData("Tic Tac Toe", "Mission_Stats", "absurd")]
    [InlineData("Tic Tac Toe", "Achievments", "absurd")]
    [InlineData("Block Tower", "current_poly", "wrong type")]
    [InlineData("Hex Puzzle", "level_data_1_1", "highest")]
    [InlineData("Bubble Shooter", "LevelStar-1", "negative")]
    [InlineData("Draw lines", "Mission1_Level1_isLocked", "absurd")]
    [InlineData("Sudoku", "savedGame", "hollow")]
    [InlineData("Find the Difference", "Save", "lowest")]
    public void Its_game_can_still_be_won_and_the_other_games_keep_their_keys(string title, string key, string kind)
    {
        var (texts, writers) = Save.Value;
        // The copy leaves the shared save whole. A key that the save lacks throws here, so a
        // renamed key cannot pass unnoticed.
        var spoiled = new Dictionary<string, string>(texts) { [key] = Rubbish.Kinds[kind](texts[key]) };

        var after = FreshContext.Run(() =>
        {
            using (var game = Driver.StartCollection(new() { Prepare = () => Store(spoiled) }))
            {
                Tour.ReachHub(game);
                Tour.Of(title).Open(game, level: 1);
                Assert.True(Tour.Of(title).Win(game, level: 1));
            }
            return Stored();
        });

        // A key with several writers may rightly change when this game is played, and so may the
        // first game's, which include the hub's.
        var foreign = writers.Where(each => each.Value is [var only] && only != title && only != Tour.All[0].Title)
            .Select(each => each.Key);
        // Assert.All passes on an empty sequence, so this makes sure that something is compared.
        Assert.NotEmpty(foreign);
        Assert.All(foreign, other => Assert.Equal(texts[other], after[other]));
    }

    private static Played PlayEveryGame()
    {
        using var game = Driver.StartCollection();
        var writers = new Dictionary<string, List<string>>();
        Tour.ReachHub(game);
        foreach (var tour in Tour.All)
        {
            var before = Stored();
            tour.Open(game, level: 1);
            Assert.True(tour.Win(game, level: 1));
            new Monkey(game, seed: 1, TextWriter.Null).ReturnToHub();
            // Whole pairs are compared, so a new key and a changed text both count, but a deleted
            // key does not. The return to the hub comes first, so that what it writes is credited
            // to this game.
            foreach (var (key, _) in Stored().Except(before))
                writers[key] = [.. writers.GetValueOrDefault(key, []), tour.Title];
        }
        Assert.All(Tour.All, tour => Assert.Equal(1, tour.Finished));
        return new(Stored(), writers);
    }

    private static Dictionary<string, string> Stored() => Preferences.Keys.ToDictionary(key => key, key => Preferences.GetString(key));

    /// <summary>
    /// Adds and overwrites keys, but removes none that are already there.
    /// </summary>
    private static void Store(Dictionary<string, string> texts)
    {
        foreach (var (key, text) in texts)
            Preferences.SetString(key, text);
    }

    /// <param name="Writers">For each key, the games in which it changed. The hub's keys count as the first game's.</param>
    private sealed record Played(Dictionary<string, string> Texts, Dictionary<string, List<string>> Writers);
}
