/*
 * Counts down while it asks whether to leave an online match. OnEnable sets a deadline, and
 * OnUpdate compares it with the clock and rewrites the text. The Leave button and the expired
 * countdown share the same method, which asks for an interstitial, closes the popup and fades to
 * the multiplayer screen.
 */
using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>
/// Asks whether to leave an online match. The opponent does not wait for ever: without an answer, the player leaves.
/// </summary>
public sealed class LeaveGamePopupView : BasePopupScreen
{
    public Label _DisconnectText = null!;

    /// <summary>
    /// The deadline in UTC. Measuring against it keeps the countdown right however unevenly the
    /// updates come.
    /// </summary>
    private DateTime m_time;

    /// <summary>In seconds.</summary>
    public float _DisconnectDelay { get; set; } = 10;

    public static SceneObject Build()
    {
        var popup = new LeaveGamePopupView();
        return popup.Frame("LeaveGame", Ui.Popup("Panel", Width, 336, Ui.Term("LeaveConfirm_Title")).With(
            Ui.Text("Message", Place.TopBand(76, 60, 32), Ui.Term("LeaveGame_Text")),
            Ui.Well("Countdown", Place.TopBand(152, 60, 28)).With(
                Ui.Icon("Icon", Place.Left(20, 0, 30, 30), "clock", Palette.Reward),
                Ui.Text("Text", Place.Fill(64, 0, 12, 0), "", TextStyle.Control.In(Palette.Reward).Left)
                    .As(out popup._DisconnectText)),
            Ui.Button("Leave", LeftHalf, Ui.Term("LeaveConfirm_Leave"), popup.Leave, ButtonStyle.Danger),
            Ui.Button("Cancel", RightHalf, Ui.Term("LeaveConfirm_Stay"), popup.Back, ButtonStyle.Go)));
    }

    public void Leave()
    {
        MenuFlow.AskForInterstitial();
        ScreenHolder.Instance.CloseLastPopup();
        ScreenHolder.Instance.FadeScreen(ScreenIds.MultiplayerScreen);
    }

    /// <summary>
    /// The delay is read here, so a change made while the popup is open has no effect on the
    /// running countdown.
    /// </summary>
    protected override void OnEnable() => m_time = Clock.UtcNow.AddSeconds(_DisconnectDelay);

    protected override void OnUpdate()
    {
        // The cast drops the fraction: 9.7 s left shows as 00:09, and at 0.9 s the result is 0 and
        // the player leaves.
        var seconds = (int)(m_time - Clock.UtcNow).TotalSeconds;
        if (seconds <= 0)
            Leave();
        else
            _DisconnectText.Text = $"{Localisation.Get("Disconnecting in")} ... {seconds / 60:00}:{seconds % 60:00}";
    }
}
