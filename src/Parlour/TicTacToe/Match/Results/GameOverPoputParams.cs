using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Match.Results;

/// <summary>A shorter account of a result, which names the screen to go back to by its id.</summary>
public sealed record GameOverPoputParams(
    int _Score,
    int _ScoreWin,
    LevelStatsVO? _LevelStats,
    bool _CanGoToNextLevel,
    bool _NextLocked,
    bool _CanShowRateUs,
    bool _PlayerAdvanced,
    string _BackScreen);
