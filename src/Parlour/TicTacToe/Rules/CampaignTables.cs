/*
 * Expands compact runs into two campaigns, a current and an older one, and into matching tables of
 * opponent strengths. Both campaigns share the boards and rewards of their first ten missions and
 * part ways in the wins required there and in the eleventh mission. Missions and levels get ids by
 * position, counted from 1, and the opponent tables use the same numbering. The two sides are
 * joined by those ids alone, so each mission needs equal level counts in both, and nothing here
 * checks that.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Menus;
using static Parlour.TicTacToe.AI.Difficulty;

namespace Parlour.TicTacToe.Rules;

/// <summary>Builds the campaign. Levels and opponents are written as runs: a count, then what those levels share.</summary>
internal static class CampaignTables
{
    /// <summary>
    /// Equals the sum of the last mission's counts in Ranges: 51 + 59 + 104 = 214. Change them
    /// together, or levels lose their opponents.
    /// </summary>
    private const int LastMissionLength = 214;

    /// <summary>
    /// Looked up by mission id minus 1, so a campaign with more missions than titles throws while
    /// it is built.
    /// </summary>
    private static readonly string[] Titles =
        ["Canis Minor", "Casiopeia", "Aries", "Cancer", "Ursa Minor", "Libra", "Capricornus", "Leo", "Scorpius", "Hydra", "Draco"];

    /// <summary>The boards on which the last mission opens, in both campaigns.</summary>
    private static readonly (int Count, int Side, int ToWin)[] LastMissionOpening =
        [(2, 9, 5), (2, 10, 5), (2, 11, 5), (2, 9, 5), (2, 10, 5), (7, 11, 5)];

    public static OrderedDictionary<Mission, List<LevelDefVO>> Levels() =>
        Missions([.. FirstTenMissions(middleWins: 1, lateWins: 1), LastMission()]);

    public static OrderedDictionary<Mission, List<LevelDefVO>> OlderLevels() =>
        Missions([.. FirstTenMissions(middleWins: 2, lateWins: 3), OlderLastMission()]);

    public static OrderedDictionary<int, OrderedDictionary<int, DifficultyRange>> Ranges() =>
        RangesEndingWith([(51, Medium, HardCore), (59, Medium, Nightmare), (104, MediumHard, Nightmare)]);

    public static OrderedDictionary<int, OrderedDictionary<int, DifficultyRange>> OlderRanges() =>
        RangesEndingWith([(17, MediumHard, Nightmare)]);

    /// <summary>
    /// Missions 6, 7 and the first half of 8 take middleWins; the second half of 8 and missions 9
    /// and 10 take lateWins. Level counts are 2, 5, 6, 6, 7, 8, 9, 16, 14 and 13, the same as in
    /// RangesEndingWith.
    /// </summary>
    private static List<LevelDefVO>[] FirstTenMissions(int middleWins, int lateWins) =>
    [
        Run([(2, 3, 3)], reward: 1),
        [.. Run([(1, 3, 3)], reward: 2), .. Run([(1, 5, 4)], reward: 3), .. Run([(1, 7, 4), (2, 9, 5)], reward: 4)],
        Run([(2, 8, 5), (2, 9, 5), (2, 10, 5)], reward: 5),
        Run([(2, 9, 5), (2, 10, 5), (1, 11, 5), (1, 11, 6)], reward: 7),
        Run([(2, 9, 5), (2, 10, 5), (2, 11, 5), (1, 11, 6)], reward: 10),
        Run([(2, 9, 5), (2, 10, 5), (2, 11, 5), (2, 11, 6)], reward: 13, middleWins, caption: "medium"),
        Run([(2, 9, 5), (2, 10, 5), (3, 11, 5), (2, 11, 6)], reward: 15, middleWins),
        [
            .. Run([(2, 9, 5), (3, 10, 5), (2, 11, 5), (1, 11, 6)], reward: 17, middleWins, humanStarts: 0.7f),
            .. Run([(2, 9, 5), (3, 10, 5), (2, 11, 5), (1, 11, 6)], reward: 20, lateWins, humanStarts: 0.7f),
        ],
        [
            .. Run([(1, 9, 5)], reward: 20, lateWins, humanStarts: 0.7f),
            .. Run([(1, 9, 5), (2, 10, 5), (2, 11, 5), (2, 9, 5), (2, 10, 5), (2, 11, 5), (2, 11, 6)], reward: 25, lateWins, 0.7f),
        ],
        Run([(2, 9, 5), (2, 10, 5), (2, 11, 5), (2, 9, 5), (2, 10, 5), (2, 11, 5), (1, 11, 6)], reward: 30, lateWins, 0.7f),
    ];

    private static List<LevelDefVO> LastMission()
    {
        var levels = Run(LastMissionOpening, reward: 35, humanStarts: 0.7f);
        // The opening expands to 17 levels, so this raises levels 14 to 17 and leaves the first 13
        // at one win.
        foreach (var level in levels.Skip(13))
            level._WinsRequired = 2;

        // Goes on at id 18. Sides are 10 for 18 and 19, then 11 for 20 to 24; five such cycles end
        // at 52, so the longer cycle starts afresh at 53.
        for (var id = levels.Count + 1; id <= LastMissionLength; id++)
        {
            // A pair of smaller boards comes round every 7 levels at first, later every 11.
            var placeInCycle = id < 53 ? (id - 18) % 7 : (id - 53) % 11;
            // The first matching arm wins, so each bound is the last level of its tier: 34 pays 40
            // and 35 pays 45.
            var reward = id switch { <= 34 => 40, <= 68 => 45, <= 102 => 50, <= 136 => 55, <= 174 => 60, _ => 70 };
            levels.AddRange(Run([(1, placeInCycle < 2 ? 10 : 11, 5)], reward, wins: 2, humanStarts: 0.6f));
        }

        return levels;
    }

    private static List<LevelDefVO> OlderLastMission()
    {
        var levels = Run(LastMissionOpening, reward: 40, humanStarts: 0.7f);
        // Replaces the single win that Run sets by default. Levels 1 to 6 need 3 wins, and the
        // 17th needs 10.
        foreach (var (index, level) in levels.Index())
            level._WinsRequired = (index + 1) switch { <= 6 => 3, <= 14 => 4, 15 => 5, 16 => 6, _ => 10 };
        return levels;
    }

    /// <summary>
    /// Only the eleventh mission differs between the campaigns; its counts must add up to that
    /// mission's levels, 214 or 17.
    /// </summary>
    private static OrderedDictionary<int, OrderedDictionary<int, DifficultyRange>> RangesEndingWith(
        (int Count, Difficulty From, Difficulty To)[] lastMission) => Numbered<OrderedDictionary<int, DifficultyRange>>(
    [
        Opponents([(1, Tutorial, Tutorial), (1, UltraEasy, UltraEasy)]),
        Opponents([(1, UltraEasy, UltraEasy), (1, UltraEasy, Easy), (3, UltraEasy, Medium)]),
        Opponents([(5, UltraEasy, Medium), (1, Easy, Medium)]),
        Opponents([(2, Easy, Medium), (4, Easy, MediumHard)]),
        Opponents([(7, Easy, MediumHard)]),
        Opponents([(8, EasyMedium, MediumHard)]),
        Opponents([(9, EasyMedium, Hard)]),
        Opponents([(16, EasyMedium, Hard)]),
        Opponents([(14, Medium, Hard)]),
        Opponents([(13, Medium, HardCore)]),
        Opponents(lastMission),
    ]);

    /// <summary>
    /// Creates a separate object for each repeated board, so callers can later change the wins or
    /// the id of one level without touching its neighbours. Boards are square, and level ids stay
    /// unset until Missions assigns them.
    /// </summary>
    private static List<LevelDefVO> Run(
        (int Count, int Side, int ToWin)[] boards, int reward, int wins = 1, float humanStarts = 1, string caption = "easy") =>
    [
        .. boards.SelectMany(board => Enumerable.Repeat(board, board.Count)).Select(board => new LevelDefVO
        {
            _BoardDimension = new Vector2(board.Side, board.Side),
            _SymbolsToWin = board.ToWin,
            _WinsRequired = wins,
            _RewardForWin = reward,
            _ChanceToHumanStart = humanStarts,
            _Caption = caption,
        }),
    ];

    /// <summary>
    /// Flattens the runs into one range per level: (1, A, B), (3, A, C) gives level 1 the first
    /// range and levels 2 to 4 the second.
    /// </summary>
    private static OrderedDictionary<int, DifficultyRange> Opponents((int Count, Difficulty From, Difficulty To)[] runs) => Numbered(
        runs.SelectMany(run => Enumerable.Repeat(run, run.Count))
            .Select(run => new DifficultyRange { _BottomIndex = (int)run.From, _TopIndex = (int)run.To }));

    private static OrderedDictionary<Mission, List<LevelDefVO>> Missions(List<LevelDefVO>[] missions)
    {
        OrderedDictionary<Mission, List<LevelDefVO>> table = [];
        foreach (var (id, levels) in Numbered(missions))
        {
            // Ids restart at 1 in each mission and are written into the given objects, so a level
            // is identified only together with its mission.
            foreach (var (levelId, level) in Numbered(levels))
                level._LevelId = levelId;
            table.Add(new Mission { _ID = id, _MissionTitle = Titles[id - 1], _IsLocked = id > 1 }, levels);
        }

        return table;
    }

    /// <summary>
    /// Keys are positions plus 1, so a lookup by key 1 finds the first item.
    /// </summary>
    private static OrderedDictionary<int, T> Numbered<T>(IEnumerable<T> items) =>
        new(items.Select((item, index) => KeyValuePair.Create(index + 1, item)));
}
