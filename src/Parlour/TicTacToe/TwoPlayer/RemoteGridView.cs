using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>A match against someone who is elsewhere: it has a clock, an overlay for notices, and little patience.</summary>
public abstract class RemoteGridView : BaseGridView
{
    /// <summary>From the appearance of the countdown until inactivity is timed again.</summary>
    private const float GraceSeconds = 5;

    public TimerScript _Timer = null!;
    public SceneObject _LoadingPanel = null!;
    public Label _LoadingText = null!;
    private SceneObject _farewell = null!;
    private Label _farewellText = null!;
    public DisconnectPanelScript _DisconnectPanel = null!;

    protected readonly Chronometer m_stopwatch = new(), m_inactivityStopwatch = new();
    protected int m_penaltyForLose;

    /// <summary>The seconds without a move after which the countdown appears.</summary>
    public required int _InactivityDelay { get; set; }

    /// <summary>The clock takes the corner right of the boosts.</summary>
    protected override bool IsGiftOnLeft => true;

    protected bool IsInactive =>
        _GameInProgress && !_DisconnectPanel.Owner.Active && m_inactivityStopwatch.Elapsed.TotalSeconds >= _InactivityDelay;

    /// <summary>The root of the screen, with the clock and the overlays over the screen's own parts.</summary>
    protected SceneObject RemoteFrame(string name, string titleTerm, params SceneObject[] ownParts)
    {
        var clock = new SceneObject("Timer", SharedGridView.Corner)
        {
            Ui.Icon("Icon", Place.Top(0, 4, 28, 28), "clock", Palette.Muted),
            Ui.Text("Time", Place.BottomBand(2, 26, -8), "", TextStyle.Note).As(out Label time),
            new TimerScript { _TimerText = time }.As(out _Timer),
        };
        SceneObject[] overlays =
        [
            TwoPlayerLayout.LoadingOverlay(out _LoadingText).As(out _LoadingPanel),
            TwoPlayerLayout.FarewellOverlay(Back, out _farewellText).As(out _farewell),
            DisconnectPanelScript.Build().As(out _DisconnectPanel),
        ];
        return Frame(name, Ui.Term(titleTerm), [clock, .. ownParts, .. overlays]);
    }

    /// <summary>Takes the stakes from the configuration.</summary>
    protected void BeginSeries()
    {
        var stakes = ServerModel.Instance.CurrentServerConfig.MultiplayerConfig ?? new();
        (m_RewardFromLevel, m_penaltyForLose) = (stakes.RewardForGameWon, stakes.PenaltyForGameLose);
        m_stopwatch.Reset();
    }

    /// <summary>Clears whatever the last game left on the screen, and starts the clock, which times each game of a series.</summary>
    protected void BeginGame()
    {
        ShowNotice(null);
        _farewell.Active = _DisconnectPanel.Owner.Active = false;
        m_inactivityStopwatch.Restart();
        _Timer.StartTimer();
    }

    /// <param name="text">Null for none.</param>
    protected void ShowNotice(string? text) => (_LoadingPanel.Active, _LoadingText.Text) = (text is not null, text ?? "");

    /// <summary>A notice of an end, which has nothing to wait for and so no spinner.</summary>
    protected void ShowFarewell(string text)
    {
        ShowNotice(null);
        (_farewell.Active, _farewellText.Text) = (true, text);
    }

    protected void WarnInactivePlayer()
    {
        m_inactivityStopwatch.Reset();
        Later(GraceSeconds, m_inactivityStopwatch.Start);
        _DisconnectPanel.Activate();
    }

    protected override void RefreshScoreText() => _sharedGridView._WinScorePanelScript.SetCount(Tally);
}
