/*
 * Carries the old save's counters and collections in plain fields, named like the properties of
 * Statistics but without touching the store. Sudoku wins, which Statistics counts, have no field
 * here.
 */
using Parlour.Progression.Achievements;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;

namespace Parlour.Progression.Stats;

/// <summary>The statistics as the earlier stand-alone release stored them; read once by the save import.</summary>
public sealed class StatisticsVO
{
    public int _CustomSingleplayerWins;
    public int _CampainSinglePlayerWins;
    public int _PlayerWinStreak;
    public int _MultiplayerWins;
    public int _DrawLinesLevelWins;
    public int _BubbleShhoterLevelWins;
    public int _HexPuzzelLevelWins;
    public int _QuilletWins;
    public int _UndoCounter;
    public int _BoardMoves;
    /// <summary>
    /// The collections start empty rather than null, so they can be read even when nothing has
    /// filled them.
    /// </summary>
    public Dictionary<Difficulty, WinRecordCollection> _SingleplayerDifficultyRecord = [];
    public Dictionary<Difficulty, WinRecordCollection> _MultiplayerDifficultyRecord = [];
    public List<WinStatistics> _WinStatistics = [];
    public List<Achievement> _Achievments = [];
    public Dictionary<BoostType, int> _BoostUses = [];

    /// <summary>
    /// Computed from the two counters, so it follows them.
    /// </summary>
    public int _SinglplayerWins => _CustomSingleplayerWins + _CampainSinglePlayerWins;
}
