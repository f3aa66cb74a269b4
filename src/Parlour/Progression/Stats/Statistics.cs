using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Parlour.Progression.Achievements;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Stats;

/// <summary>
/// The player's lasting statistics. Counters live in the store alone and are written as they change; collections are
/// loaded on first use, changed in place and written by <see cref="Save"/>.
/// </summary>
public sealed class Statistics
{
    private const string SingleplayerRecordKey = "Singleplayer_Difficulty_Record";
    private const string MultiplayerRecordKey = "Multiplayer_Difficulty_Record";
    private const string WinStatisticsKey = "Win_Statistics";
    private const string AchievementsKey = "Achievments";
    private const string BoostUsesKey = "Boost_Uses";

    /// <summary>The game clock, in seconds, when play time was last added up. Not stored.</summary>
    public float _TimeWhenLastUpdated;

    private Dictionary<Difficulty, WinRecordCollection>? _singleplayerDifficultyRecord;
    private Dictionary<Difficulty, WinRecordCollection>? _multiplayerDifficultyRecord;
    private List<WinStatistics>? _winStatistics;
    private List<Achievement>? _achievments;
    private Dictionary<BoostType, int>? _boostUses;

    /// <summary>Total play time in seconds, whatever its key says.</summary>
    public double _TimePlayedTotal
    {
        get => SaveStore.Read<double>("Minutes_Played_Total");
        set => SaveStore.Write("Minutes_Played_Total", value);
    }

    public int _CustomSingleplayerWins
    {
        get => SaveStore.Read<int>("Custom_Singleplayer_Wins");
        set => SaveStore.Write("Custom_Singleplayer_Wins", value);
    }

    public int _CampainSinglePlayerWins
    {
        get => SaveStore.Read<int>("Campaign_Singleplayer_Wins");
        set => SaveStore.Write("Campaign_Singleplayer_Wins", value);
    }

    /// <summary>The current run of tic-tac-toe wins; a draw or a loss ends it.</summary>
    public int _PlayerWinStreak
    {
        get => SaveStore.Read<int>("Player_Win_Streak");
        set => SaveStore.Write("Player_Win_Streak", value);
    }

    /// <summary>Wins over a nearby or an online opponent.</summary>
    public int _MultiplayerWins
    {
        get => SaveStore.Read<int>("Multiplayer_Wins");
        set => SaveStore.Write("Multiplayer_Wins", value);
    }

    public int _DrawLinesLevelWins
    {
        get => SaveStore.Read<int>("Draw_Lines_Level_Wins");
        set => SaveStore.Write("Draw_Lines_Level_Wins", value);
    }

    public int _BubbleShhoterLevelWins
    {
        get => SaveStore.Read<int>("Bubble_Shooter_Level_Wins");
        set => SaveStore.Write("Bubble_Shooter_Level_Wins", value);
    }

    public int _HexPuzzelLevelWins
    {
        get => SaveStore.Read<int>("Hexa_Puzzle_Level_Wins");
        set => SaveStore.Write("Hexa_Puzzle_Level_Wins", value);
    }

    /// <summary>The highest block-tower level completed with three stars.</summary>
    public int _QuilletWins
    {
        get => SaveStore.Read<int>("Quillet_Wins");
        set => SaveStore.Write("Quillet_Wins", value);
    }

    public int _SudokuWins
    {
        get => SaveStore.Read<int>("Sudoku_Wins");
        set => SaveStore.Write("Sudoku_Wins", value);
    }

    public int _UndoCounter
    {
        get => SaveStore.Read<int>("Undo_Counter");
        set => SaveStore.Write("Undo_Counter", value);
    }

    /// <summary>Moves that the player has made on tic-tac-toe boards.</summary>
    public int _BoardMoves
    {
        get => SaveStore.Read<int>("Board_Moves");
        set => SaveStore.Write("Board_Moves", value);
    }

    public int _SinglplayerWins => _CustomSingleplayerWins + _CampainSinglePlayerWins;

    /// <summary>Results against the computer; they steer the adaptive difficulty.</summary>
    public Dictionary<Difficulty, WinRecordCollection> _SingleplayerDifficultyRecord
    {
        get => Load(ref _singleplayerDifficultyRecord, SingleplayerRecordKey);
        set => _singleplayerDifficultyRecord = value;
    }

    /// <summary>Results of the online matches.</summary>
    public Dictionary<Difficulty, WinRecordCollection> _MultiplayerDifficultyRecord
    {
        get => Load(ref _multiplayerDifficultyRecord, MultiplayerRecordKey);
        set => _multiplayerDifficultyRecord = value;
    }

    public List<WinStatistics> _WinStatistics
    {
        get => Load(ref _winStatistics, WinStatisticsKey);
        set => _winStatistics = value;
    }

    public List<Achievement> _Achievments
    {
        get => Load(ref _achievments, AchievementsKey);
        set => _achievments = value;
    }

    public Dictionary<BoostType, int> _BoostUses
    {
        get => Load(ref _boostUses, BoostUsesKey);
        set => _boostUses = value;
    }

    /// <summary>Writes the collections that were used in this run.</summary>
    public void Save()
    {
        SaveStore.WriteIfLoaded(SingleplayerRecordKey, _singleplayerDifficultyRecord);
        SaveStore.WriteIfLoaded(MultiplayerRecordKey, _multiplayerDifficultyRecord);
        SaveStore.WriteIfLoaded(WinStatisticsKey, _winStatistics);
        SaveStore.WriteIfLoaded(AchievementsKey, _achievments);
        SaveStore.WriteIfLoaded(BoostUsesKey, _boostUses);
    }

    private static T Load<[DynamicallyAccessedMembers(Reflected.Members)] T>(ref T? cache, string key) where T : class, ICollection, new() =>
        cache ??= SaveStore.ReadCollection<T>(key);
}
