namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>The countdown that an inactive player must click away to stay in the match.</summary>
public sealed class DisconnectPanelScript : Component
{
    public Button _CancelButon = null!;
    public Label _DisconnectText = null!;
    public SaveMouseDown _SaveMouseDown = null!;

    private DateTime m_time;

    /// <summary>In seconds.</summary>
    public int _DisconnectDelay { get; set; } = 5;

    /// <summary>Raised in every step from the end of the countdown until the panel is hidden.</summary>
    public Signal LEAVE_DISPATCHER { get; } = new();

    /// <summary>Raised when the player dismisses the panel.</summary>
    public Signal BACK_DISPATCHER { get; } = new();

    /// <summary>Fills the screen and is hidden at first. A click anywhere on it counts as one on its button.</summary>
    public static SceneObject Build()
    {
        var panel = new DisconnectPanelScript();
        return Ui.Veil("Countdown").Hidden().OverScreen().With(panel, new SaveMouseDown().As(out panel._SaveMouseDown)).With(
            Ui.Popup("Card", 420, 356).With(
                Ui.Image("Glow", Place.Top(0, -20, 184, 184), "kit/glow", Palette.Reward.WithAlpha(0.5f)),
                Ui.Icon("Clock", Place.Top(0, 32, 80, 80), "clock", Palette.Reward),
                Ui.Text("Title", Place.TopBand(128, 44, Ui.Margin), Ui.Term("TwoPlayer_StillThere"), TextStyle.Title.Sized(30)),
                Ui.Text("Text", Place.TopBand(180, 40, Ui.Margin), "", TextStyle.Heading.In(Palette.Reward)).As(out panel._DisconnectText),
                Ui.Button("Cancel", Place.BottomBand(32, 68, 32), Ui.Term("TwoPlayer_Stay"), panel.Back, ButtonStyle.Go)
                    .As(out panel._CancelButon)));
    }

    public void Activate() => Owner.Active = true;

    public void Leave() => LEAVE_DISPATCHER.Dispatch();

    public void Back()
    {
        Owner.Active = false;
        BACK_DISPATCHER.Dispatch();
    }

    protected override void OnEnable()
    {
        m_time = Clock.UtcNow.AddSeconds(_DisconnectDelay);
        Show(_DisconnectDelay);
    }

    protected override void OnStart()
    {
        _SaveMouseDown.DOWN.AddListener(() => _CancelButon.OnPress(default));
        _SaveMouseDown.UP.AddListener(() => _CancelButon.OnRelease(default));
        _SaveMouseDown.CLICK.AddListener(Back);
    }

    protected override void OnUpdate()
    {
        var seconds = (int)(m_time - Clock.UtcNow).TotalSeconds;
        if (seconds < 0)
            Leave();
        else
            Show(seconds);
    }

    private void Show(int seconds)
    {
        var text = $"{Localisation.Get("Disconecting in")} ... 00:{seconds:00}";
        if (text != _DisconnectText.Text)
            Sounds.Play("tick");
        _DisconnectText.Text = text;
    }
}
