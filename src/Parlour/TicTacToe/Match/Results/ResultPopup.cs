namespace Parlour.TicTacToe.Match.Results;

/// <summary>
/// What the result popups have in common. They are opened with the screen to go back to and a <see cref="GameOverPopupParams"/>,
/// and answer the match screen through their signals only.
/// </summary>
public abstract class ResultPopup : BasePopupScreen
{
    public Signal SIGNAL_PLAY_AGAIN { get; } = new();

    public Signal SIGNAL_NEXT_STAGE { get; } = new();

    public Signal BACK_CALLBACK { get; } = new();

    public Signal REMATCH_CALLBACK { get; } = new();

    protected static GameState State => GameModel.Instance._GameState;

    protected ScreenItem m_sourcePage { get; private set; } = null!;

    protected GameOverPopupParams m_parameters { get; private set; } = new();

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        (m_sourcePage, m_parameters) = ((ScreenItem)initParams[0]!, (GameOverPopupParams)initParams[1]!);
    }

    public virtual void ClearListeners()
    {
        SIGNAL_PLAY_AGAIN.RemoveAllListeners();
        SIGNAL_NEXT_STAGE.RemoveAllListeners();
        BACK_CALLBACK.RemoveAllListeners();
    }

    public void AddBackToMenuCallback(Action back) => BACK_CALLBACK.AddListener(back);

    protected static void Listen(Signal signal, Action? listener)
    {
        if (listener is not null)
            signal.AddListener(listener);
    }

    protected static void CloseAndDispatch(Signal signal)
    {
        ScreenHolder.Instance.CloseLastPopup();
        signal.Dispatch();
    }
}
