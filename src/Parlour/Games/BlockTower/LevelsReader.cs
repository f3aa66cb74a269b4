/*
 * Parses the level table once, on the first use of getInstance, and keeps the levels by key for
 * the rest of the run. getDataForLevel throws for a number that is not in the table.
 */
using Newtonsoft.Json.Linq;

namespace Parlour.Games.BlockTower;

/// <summary>The level table: a JSON object with the members "level1", "level2" and so on, without gaps.</summary>
public sealed class LevelsReader
{
    public const string TablePath = "block-tower/levels/LevelData.json";

    private static LevelsReader? m_instance;

    private LevelsReader()
    {
        var table = JObject.Parse(Content.ReadText(TablePath));
        // The member count sets the keys to expect: with three members named level1, level2 and
        // level4, the lookup of level3 throws.
        foreach (var key in Enumerable.Range(1, table.Count).Select(KeyOf))
        {
            var level = table[key] ?? throw new InvalidDataException($"\"{TablePath}\" has no \"{key}\".");
            levelsData[key] = new LevelData
            {
                levelNumber = Whole(level["levelNum"]!),
                boxList = [.. level["boxNumbers"]!.Select(Whole)],
                starsList = [.. level["stars"]!.Select(Whole)],
            };
        }
    }

    public static LevelsReader getInstance => m_instance ??= new LevelsReader();

    public Dictionary<string, LevelData> levelsData { get; } = [];

    public static string KeyOf(int level) => "level" + level;

    public LevelData getDataForLevel(int level) => levelsData[KeyOf(level)];

    /// <summary>
    /// Reads the number as a float and cuts the fraction, so 3.0 gives 3.
    /// </summary>
    private static int Whole(JToken number) => (int)number.Value<float>();
}
