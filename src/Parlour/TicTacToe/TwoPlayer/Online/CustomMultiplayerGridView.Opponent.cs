using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;
using static Parlour.Progression.Leaderboard.LeaderboardConstants;

namespace Parlour.TicTacToe.TwoPlayer.Online;

// The computer's part: it takes its time over a move, and now and then uses a boost, as a person would.
public sealed partial class CustomMultiplayerGridView
{
    private const float BlackOutChance = 0.01f;
    private const int SymbolsBeforeBlackOut = 6;

    /// <summary>A longer wait is covered by a notice.</summary>
    private const float SilentSeconds = 2;

    /// <summary>From the opponent's answer until it is played. It outlasts the routine, which ends when the screen is covered.</summary>
    private bool _isReplyDue;
    private bool _isOpponentSlow;
    private Routine? _replying;

    protected override void InitAI() => AttachOpponent(
        new CustomAIEngine(new CustomAI(m_symbolsToWin, m_w, m_h, m_AISymbol, (Difficulty)_Board._Difficulty)),
        answered: () =>
        {
            _isReplyDue = true;
            m_stopwatch.Stop();
        });

    private static Position TakeMove() => Core.GetAiMove() ?? throw new InvalidOperationException("Ai psition null");

    private void ReplyIfDue()
    {
        if (_isReplyDue && _replying is not { IsRunning: true })
            _replying = StartRoutine(Reply());
    }

    private IEnumerator<Wait> Reply()
    {
        var move = TakeMove();
        yield return Wait.For(Delay());
        if (Chance.Value <= BlackOutChance && Core.GetMovesCount() > SymbolsBeforeBlackOut)
        {
            UseBoost(BoostType.BlackOut, BoostSource);
            move = TakeMove();
            yield return Wait.Seconds(1);
        }

        _isReplyDue = false;
        Core.ProcessMove(move._X, move._Y, m_AISymbol, played: AskForHint);
        _sharedGridView._BoostPanel.Enable();
    }

    /// <summary>The time that the opponent took over this move is part of its wait, so a late reply is as slow as an early one.</summary>
    private IEnumerator<Wait> Delay()
    {
        m_clickable = false;
        var wait = MULTIPLAYER_DELAY_BASED_ON_BOARDD_DIMENSON.GetPerformance(m_h)
            * MULTIPLAYER_DELAY_BASED_ON_PING_TIMEOUT.GetPerformance((int)m_pingTime.TotalMilliseconds)
            - (float)m_stopwatch.Elapsed.TotalSeconds;
        Log.Debug($"The opponent waits {wait} s");
        if (wait > 0)
            yield return Wait.Seconds(MathF.Min(wait, SilentSeconds));
        _isOpponentSlow = wait > SilentSeconds;
        if (_isOpponentSlow)
            yield return Wait.Seconds(wait - SilentSeconds);
        (_isOpponentSlow, m_clickable) = (false, true);
    }
}
