/*
 * Counts a finished linked match and shows its result. OnUpdate calls ShowGameOverScreen once the
 * ended board has been on show for two seconds; StopNetwork calls CountResult alone if the link
 * closes sooner. CountResult moves the phase from Ended to Counted, and since both callers check
 * for Ended, a game enters the statistics once.
 */
using Parlour.Progression.Achievements;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

public sealed partial class BluetoothMultiplayerGridScreenView
{
    /// <summary>A linked match is played for nothing, so the popup shows neither a reward nor a penalty: the experience stays.</summary>
    private void ShowGameOverScreen()
    {
        var (result, cards) = (CountResult(), _sharedGridView._PlayerThumbnails);
        var popup = ShowResultPopup(new()
        {
            _Score = State.Experience,
            _NextLocked = true,
            _CanShowRateUs = RateUsMediator.Instance.CanRateUse(),
            _UseWinGraphic = result != GameResult.Draw,
            _WinGraphic = (result == GameResult.Win ? cards._PlayerIcon : cards._OponentIcon).Sprite,
            _WinnerName = result switch { GameResult.Win => Session.PlayerName, GameResult.Lose => Session.OpponentName, _ => null },
            _OpponentWon = result == GameResult.Lose,
            _GameResult = result == GameResult.Draw ? GameResult.Draw : GameResult.NotSpecified,
        });
        popup?.Setlisteners(PlayAgain, null, null);
        popup?.AddBackToMenuCallback(StopNetwork);
        m_inactivityStopwatch.Reset();
        MatchAds.RequestInterstitial();
        // An opponent's rematch waits in the inbox while the phase is Ended. It is read last, so
        // that Rematch can close the popup just opened.
        ReadInbox();
    }

    private GameResult CountResult()
    {
        Enter(Phase.Counted);
        // ProcessFinish has run before the phase became Ended, so a result is expected here.
        var winner = Core.GetGameResult()!._Winner;
        var result = winner == Tile.TYPE_NONE ? GameResult.Draw : winner == m_PlayerSymbol ? GameResult.Win : GameResult.Lose;
        if (result == GameResult.Win)
        {
            State._Statistics._MultiplayerWins++;
            State._Statistics._PlayerWinStreak++;
            PopupHelper.ProcessAchievements();
        }
        else
        {
            // A draw ends the streak just as a loss does.
            State._Statistics._PlayerWinStreak = 0;
        }

        const int None = MatchAnalytics.NoValue;
        Analytics.LevelFinished(AnalyticsNames.TTT, AnalyticsNames.MultiplayerBluetooth, None, None, NameOf(result), None);
        return result;
    }
}
