using Parlour.Progression.Achievements;
using Parlour.TicTacToe.Match;
using Parlour.UI;

namespace Parlour.TicTacToe.Rules;

/// <summary>The built-in tables of the tic-tac-toe game and of the collection around it. Readers share these very objects.</summary>
public static partial class GameSettings
{
    private const int X = Tile.TYPE_CROSS;
    private const int O = Tile.TYPE_CIRCLE;

    /// <summary>The run lengths on offer in custom games.</summary>
    public static readonly int[] _SymbolsToWin = [3, 4, 5, 6];

    /// <summary>Parallel to <see cref="_SymbolsToWin"/>.</summary>
    public static readonly int[] _WinRewardForSymbolsToWin = [1, 1, 1, 2];

    /// <summary>The boards on offer in custom games.</summary>
    public static readonly Vector2[] _GridDimesions = [.. Enumerable.Range(3, 9).Select(side => new Vector2(side, side))];

    /// <summary>
    /// Width, height and run length of generated two-player games, repeated by weight. A run length of 100 stands for
    /// any of <see cref="_SymbolsToWin"/> but the first.
    /// </summary>
    public static readonly Vector3[] _MultiplayerGrids =
    [
        .. Boards(3, 3, times: 4),
        .. Boards(4, 4, times: 3), .. Boards(4, 3, times: 2),
        .. Boards(5, 4, times: 4), .. Boards(5, 3, times: 3), .. Boards(5, 5, times: 4),
        .. Boards(6, 4, times: 2), .. Boards(6, 5), .. Boards(6, 6, times: 2),
        .. Boards(7, 4, times: 2), .. Boards(7, 6), .. Boards(7, 5), .. Boards(7, 3),
        .. Boards(8, 100), .. Boards(9, 100), .. Boards(10, 100),
        .. Boards(11, 6, times: 3), .. Boards(11, 3, times: 2), .. Boards(11, 4), .. Boards(11, 5, times: 14),
    ];

    /// <summary>Parallel to <see cref="_GridDimesions"/>.</summary>
    public static readonly int[] _WinRewardForGridDimensions = [1, 1, 1, 2, 2, 2, 2, 3, 3];

    /// <summary>By the difficulty choice of a custom game. It multiplies the sum of the other two rewards.</summary>
    public static readonly int[] _WinRewardForDificulty = [1, 1, 1, 2, 2];

    /// <summary>The games in the order of the hub's cards.</summary>
    public static readonly List<GameDefinition> _AvaliableGames =
    [
        Game(0, "Tic Tac Toe", "MainScene", ScreenIds.MainMenuScreen, useScreenHolder: true),
        Game(4, "Block Tower", "MainMenu", ScreenIds.FrondelMainMenuScreen),
        Game(3, "Hex Puzzle", "Hex_Home", ScreenIds.FrondelMainMenuScreen),
        Game(1, "Bubble Shooter", "BubbleMainScene", ScreenIds.MainMenuScreen),
        Game(2, "Draw lines", "Main", ScreenIds.FrondelMainMenuScreen, useScreenHolder: true),
        Game(5, "Sudoku", "HomeScene", ScreenIds.FrondelMainMenuScreen),
        Game(6, "Find the Difference", "TessikMainScene", ScreenIds.FrondelMainMenuScreen),
    ];

    public static readonly OrderedDictionary<int, Color> _GameColors = new()
    {
        [0] = Color.Hex("#151833FF"),
        [1] = Color.Hex("#190542FF"),
        [2] = Color.Hex("#190542FF"),
        [3] = Color.Hex("#190542FF"),
    };

    /// <summary>A new player's list is filled with these objects, so their progress changes with play.</summary>
    public static readonly List<Achievement> _AchievmentDefs =
    [
        Award(0, 0, "10 SP Wins", Category.SinglePlayerWins, "Win", "10", "Singleplayer Games", 10),
        Award(1, 1, "50 SP Wins", Category.SinglePlayerWins, "Win", "50", "Singleplayer Games", 50),
        Award(2, 2, "500 SP Wins", Category.SinglePlayerWins, "Win", "500", "Singleplayer Games", 500),
        Award(3, 3, "10 MP Wins", Category.MultiplayerWins, "Win", "10", "Multiplayer Games", 10),
        Award(4, 4, "50 MP Wins", Category.MultiplayerWins, "Win", "50", "Multiplayer Games", 50),
        Award(5, 5, "500 MP Wins", Category.MultiplayerWins, "Win", "500", "Multiplayer Games", 500),
        Award(6, 6, "50 Total Score", Category.Score, "Reach", "50", "Score", 50),
        Award(7, 7, "500 Total Score", Category.Score, "Reach", "500", "Score", 500),
        Award(8, 8, "5000 Total Score", Category.Score, "Reach", "5000", "Score", 5000),
        Award(9, 8, "Reach Bronze League", Category.LeagueProgress, "Reach", "Bronze", "League", 1),
        Award(10, 8, "Reach Silver League", Category.LeagueProgress, "Reach", "Silver", "League", 1),
        Award(11, 8, "Reach Gold League", Category.LeagueProgress, "Reach", "Gold", "League", 1),
        Award(12, 8, "Reach Platinum League", Category.LeagueProgress, "Reach", "Platinum", "League", 1),
        Award(13, 8, "Reach Diamond League", Category.LeagueProgress, "Reach", "Diamond", "League", 1),
    ];

    public static readonly BoostType[] _TicTacToeBoosts = [BoostType.Rewind, BoostType.Inspector, BoostType.BlackOut];

    /// <summary>The languages that the player can choose, which the shared controls keep.</summary>
    public static readonly List<Language> _Languages = Language.All;

    /// <summary>The levels that carry a mod, by campaign-wide level number.</summary>
    public static readonly OrderedDictionary<int, GameModType> _GameMods = new()
    {
        [20] = GameModType.TurnGridClockwise,
        [30] = GameModType.StartBlockedAndRemoving,
        [40] = GameModType.RemoveFirstMove,
        [50] = GameModType.RandomBlockedTiles,
    };

    /// <summary>The levels that always start on a prepared board, by campaign-wide level number.</summary>
    public static readonly OrderedDictionary<int, PreFilledGrid> _FilledGrids = [];

    /// <summary>The levels that unlock a boost, by campaign-wide level number.</summary>
    public static readonly OrderedDictionary<int, BoostType> _UnlockedBoostTypes = new()
    {
        [5] = BoostType.Rewind,
        [10] = BoostType.Inspector,
        [15] = BoostType.BlackOut,
    };

    /// <summary>The positions on which those levels teach their boost.</summary>
    public static readonly OrderedDictionary<int, PreFilledGrid> _TutorialFilledGrids = new()
    {
        [5] = HumanToMove(
            (4, 1, X), (2, 2, O), (4, 2, X), (2, 3, O), (3, 3, O), (4, 3, X)),
        [10] = HumanToMove(
            (4, 1, X), (1, 2, X), (3, 2, X), (4, 2, O), (5, 2, X), (6, 2, X), (2, 3, X), (4, 3, O),
            (5, 3, O), (1, 4, X), (2, 4, X), (3, 4, O), (4, 4, O), (5, 4, O), (6, 4, O), (1, 5, X),
            (2, 5, O), (3, 5, O), (4, 5, O), (7, 5, O), (4, 6, X), (8, 6, X)),
        [15] = HumanToMove(
            (4, 2, O), (2, 3, O), (3, 3, O), (4, 3, X), (5, 3, O), (6, 3, X), (2, 4, O), (3, 4, X),
            (4, 4, O), (5, 4, X), (6, 4, O), (3, 5, X), (4, 5, O), (5, 5, O), (6, 5, O), (3, 6, X),
            (6, 6, X), (3, 7, X), (4, 7, X), (5, 7, X), (6, 7, X), (3, 8, O)),
    };

    /// <summary>The mod of the level with this campaign-wide number, if it has one.</summary>
    public static GameModType? GetGameMod(int levelIndex) => _GameMods.TryGetValue(levelIndex, out var mod) ? mod : null;

    private static IEnumerable<Vector3> Boards(int side, int symbolsToWin, int times = 1) =>
        Enumerable.Repeat(new Vector3(side, side, symbolsToWin), times);

    private static GameDefinition Game(int id, string name, string scene, ScreenItem baseScreen, bool useScreenHolder = false) =>
        new() { _Id = id, _Name = name, _Scene = scene, _BaseScreen = baseScreen, _UseScreenHolder = useScreenHolder };

    private static Achievement Award(
        int id, int icon, string name, Category category, string title, string middle, string bottom, int target) => new()
        {
            Id = id,
            IconIndex = icon,
            Name = name,
            Category = category,
            Title = title,
            MiddleCaption = middle,
            BottomCaption = bottom,
            ValueToAchieve = target,
        };

    private static PreFilledGrid HumanToMove(params (int X, int Y, int Symbol)[] cells) =>
        new() { _StartingPlayer = O, _FilledTiles = [.. cells.Select(cell => new Tile(cell.X, cell.Y, cell.Symbol))] };
}
