using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Rules;

public static partial class GameSettings
{
    /// <summary>The missions and their levels, in playing order.</summary>
    public static readonly OrderedDictionary<Mission, List<LevelDefVO>> _TicTacToeMissionLevels_new = CampaignTables.Levels();

    /// <summary>The opponents by mission id, then by level id.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, DifficultyRange>> _TicTacToeMissionLevelsDiffculty_new =
        CampaignTables.Ranges();

    /// <summary>The shorter campaign of earlier releases.</summary>
    public static readonly OrderedDictionary<Mission, List<LevelDefVO>> _TicTacToeMissionLevels1 = CampaignTables.OlderLevels();

    /// <summary>The opponents of <see cref="_TicTacToeMissionLevels1"/>.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, DifficultyRange>> _TicTacToeMissionLevelsDiffculty =
        CampaignTables.OlderRanges();

    /// <summary>The classic campaign's level database, a path among the content.</summary>
    public const string ClassicDatabasePath = "menus/levels/" + GameConstants.LEVEL_DATABASE_FILE;

    /// <summary>The levels of the classic campaign; empty until <see cref="LoadLevels"/> has run.</summary>
    public static List<LevelDefVO> _LevelDefs { get; private set; } = [];

    public static OrderedDictionary<Mission, List<LevelDefVO>> TicTacToeMissionLevels => _TicTacToeMissionLevels_new;

    public static LevelDefVO GetLevelDefinition(int missionId, int levelId) =>
        TicTacToeMissionLevels.First(mission => mission.Key._ID == missionId).Value.First(level => level._LevelId == levelId);

    /// <summary>A level of the classic campaign.</summary>
    public static LevelDefVO GetLevelDefinition(int levelId) => _LevelDefs.First(level => level._LevelId == levelId);

    public static DifficultyRange GetLevelDifficulty(int mission, int level) => _TicTacToeMissionLevelsDiffculty_new[mission][level];

    /// <param name="levelNumber">Campaign-wide, from 1.</param>
    public static DifficultyRange GetLevelDifficulty(int levelNumber) =>
        _TicTacToeMissionLevelsDiffculty_new.Values.SelectMany(ranges => ranges.Values).ElementAt(levelNumber - 1);

    /// <param name="indexStart">Campaign-wide, from 0.</param>
    public static List<LevelDefVO> GetLevels(int indexStart, int count) =>
        TicTacToeMissionLevels.Values.SelectMany(levels => levels).ToList().GetRange(indexStart, count);

    /// <summary>The id of the mission that holds a level, or 0 past the end of the campaign.</summary>
    /// <param name="levelIndex">Campaign-wide, from 0.</param>
    public static int GetMissionId(int levelIndex)
    {
        foreach (var (mission, levels) in TicTacToeMissionLevels)
        {
            levelIndex -= levels.Count;
            if (levelIndex < 0)
                return mission._ID;
        }

        return 0;
    }

    /// <summary>The id of the classic level after this one, or -1 when there is none.</summary>
    public static int GetNextLevelId(int levelId) =>
        _LevelDefs.SkipWhile(level => level._LevelId != levelId).Skip(1).FirstOrDefault()?._LevelId ?? -1;

    /// <summary>Replaces the classic campaign's levels. A text that cannot be read throws and changes nothing.</summary>
    /// <param name="xmlFile">The text of a <see cref="LevelDirectory"/> whose elements are named after the members.</param>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    public static List<LevelDefVO> LoadLevels(string xmlFile)
    {
        using var reader = XmlReader.Create(new StringReader(xmlFile));
        var directory = (LevelDirectory)new XmlSerializer(typeof(LevelDirectory)).Deserialize(reader)!;
        return _LevelDefs = directory._LevelDefinisions;
    }

    /// <summary>Writes the campaign to "Levels.csv" in the given folder, for balancing.</summary>
    public static void DumpLevelSetup(string path)
    {
        using var file = File.CreateText(path + "/Levels.csv");
        file.WriteLine("Mission, Level, Board, Symbols To Win, Wins Needed, DifficultyFrom, DifficultyTo, Reward, "
            + "Chance for human start, ProbabilityDiff");
        var number = 1;
        foreach (var (mission, levels) in TicTacToeMissionLevels)
        {
            foreach (var level in levels)
                file.WriteLine(CsvLine(mission, number++, level));
        }
    }

    private static string CsvLine(Mission mission, int number, LevelDefVO level)
    {
        var range = GetLevelDifficulty(mission._ID, level._LevelId);
        var weights = range is { _UseDefinedProbabilities: true, _ProbabilityDiffs: { } items }
            ? string.Join('!', items.Select(item => FormattableString.Invariant($"{item.Value}={item.Probability:F3}")))
            : "";
        return string.Format(
            CultureInfo.InvariantCulture, "{0}, {1}, {2}x{3}, {4}, {5}, {6}, {7}, {8}, {9}, {10}",
            mission._ID, number, (int)level._BoardDimension.X, (int)level._BoardDimension.Y, level._SymbolsToWin, level._WinsRequired,
            (Difficulty)range._BottomIndex, (Difficulty)range._TopIndex, level._RewardForWin, level._ChanceToHumanStart, weights);
    }
}
