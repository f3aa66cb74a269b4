/*
 * Feeds old save records to Migrate in memory, without a game, and checks the progress entries
 * that come out.
 */
using Parlour.Games.Difference;
using Parlour.Games.Difference.Pictures;

namespace Parlour.Tests.Games.Difference;

public sealed class SaveTests
{
    private static readonly Catalogue Catalogue = Catalogue.Load();

    /// <summary>
    /// Without a version, 8 becomes 9 while 9 and 10 become 12, and lower counts stay. Any version,
    /// even an old one, leaves the counts alone.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 3, 7, 9, 12, 12 })]
    [InlineData("0.9.0", new[] { 3, 7, 8, 9, 10 })]
    public void Only_a_record_without_a_version_has_its_progress_lifted(string? version, int[] expected)
    {
        int[] stored = [3, 7, 8, 9, 10];
        var record = new Tessik.SaveData { Version = version };
        record.LevelsData.AddRange(stored.Select(found => new Tessik.SaveData.LevelData { progress = found }));

        record.Migrate(Catalogue.EarlierIds);

        Assert.Equal(expected, record.LevelsData.Select(entry => entry.progress));
        Assert.False(string.IsNullOrEmpty(record.Version));
    }

    [Fact]
    public void Finished_levels_of_the_earlier_release_become_one_star_entries()
    {
        // Each known id turns into an entry with 5 finds, the least that earns a star. The unknown
        // one adds no entry and is still cleared from the list.
        var record = new Tessik.SaveData { FinishedLevels = [.. Catalogue.EarlierIds.Keys, "unknown"] };

        record.Migrate(Catalogue.EarlierIds);

        Assert.Equal(
            Catalogue.Levels.Take(12).Select(level => (level.Id, 5)),
            record.LevelsData.Select(entry => (entry.ID!, entry.progress)));
        Assert.Empty(record.FinishedLevels);
    }
}
