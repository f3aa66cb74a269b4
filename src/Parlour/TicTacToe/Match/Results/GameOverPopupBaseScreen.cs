namespace Parlour.TicTacToe.Match.Results;

/// <summary>A result popup with one way on, whose back key fades to the screen that the match came from.</summary>
public abstract class GameOverPopupBaseScreen : ResultPopup
{
    public virtual void Setlisteners(Action? playAgain, Action? nextStage, Action? back)
    {
        ClearListeners();
        Listen(SIGNAL_PLAY_AGAIN, playAgain);
        Listen(SIGNAL_NEXT_STAGE, nextStage);
        Listen(BACK_CALLBACK, back);
    }

    public override void Back()
    {
        CloseAndDispatch(BACK_CALLBACK);
        MatchAds.RequestInterstitial();

        // A listener that has set off by itself knows better where to go.
        if (ScreenHolder.Instance._CurrentScreenItem._Screen?.Find<FadeableScreenView>() is not { IsLeaving: true })
            ScreenHolder.Instance.FadeScreen(m_sourcePage);
    }
}
