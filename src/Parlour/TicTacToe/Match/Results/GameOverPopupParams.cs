using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Results;

/// <summary>What a match screen tells a result popup about the game that has ended.</summary>
public sealed class GameOverPopupParams
{
    /// <summary>The player's experience before this result.</summary>
    public int _Score { get; set; }

    /// <summary>The experience that the result adds; negative for a penalty.</summary>
    public int _ScoreWin { get; set; }

    public LevelStatsVO? _LevelStats { get; set; }

    public bool _CanGoToNextLevel { get; set; }

    /// <summary>The main button plays again, instead of going on to the next stage.</summary>
    public bool _NextLocked { get; set; }

    public bool _CanShowRateUs { get; set; }

    /// <summary>The player has climbed the leaderboard.</summary>
    public bool _PlayerAdvanced { get; set; }

    /// <summary>Counts as a success even without a reward.</summary>
    public bool _OwerideWin { get; set; }

    /// <summary>Shows <see cref="_WinGraphic"/> in place of the main star.</summary>
    public bool _UseWinGraphic { get; set; }

    public Sprite? _WinGraphic { get; set; }

    /// <summary>Named under <see cref="_WinGraphic"/>, the winner's picture or mark, where the two players share the popup.</summary>
    public string? _WinnerName { get; set; }

    /// <summary>The winner is the other player, in a result that is neither a loss nor costs anything, and so says so only here.</summary>
    public bool _OpponentWon { get; set; }

    /// <summary>A negative number asks <see cref="GameOverPopupView"/> to show the winner instead.</summary>
    public int _Stars { get; set; }

    /// <summary>The wins of a campaign series and the wins that it requires; zero for any other match.</summary>
    public Vector2 _GameWins { get; set; }

    public GameResult _GameResult { get; set; }
}
