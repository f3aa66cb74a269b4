namespace Parlour.App.Popups;

/// <summary>The switches and buttons of the options, in the popup and in the top bar's panel.</summary>
public sealed partial class OptionScript : Component
{
    private ToggleButtonBezec NotifButton = null!;
    private ToggleButtonBezec MusicButton = null!;
    private ToggleButtonBezec SoundButton = null!;
    private SceneObject _links = null!;
    private Button _ClearProgressButton = null!;
    private Localised _clearNote = null!;

    /// <summary>Objects that some platforms must not show. They are switched off when the options wake.</summary>
    public List<SceneObject> ToHideOnIOS { get; } = [];

    private static GameState State => GameModel.Instance._GameState;

    private static ISoundSettingsService SoundSettings => GameContext.Get<ISoundSettingsService>();

    /// <summary>Shows the stored settings, without animation.</summary>
    public void Load()
    {
        // Nothing is ever sent, whatever the stored wish, so the greyed switch reads off.
        NotifButton.SetState(SlidingSwitch.STATE_OFF, false);
        SoundButton.SetState(SoundSettings.SfxOn, false);
        MusicButton.SetState(SoundSettings.MusicOn, false);
        // Help and profile open in the navigator, so they need it to be on.
        _links.Active = ScreenHolder.Instance._Active;
        _ClearProgressButton.Interactable = GameModel.Instance.CanClearProgress;
        _clearNote.Term = _ClearProgressButton.Interactable ? "Options_ClearNote" : "Options_ClearLocked";
    }

    public void NotifButtonClick()
    {
        State.IsNotificationsEnabled = !State.IsNotificationsEnabled;
        GameModel.Instance.Save();
        NotifButton.SetState(State.IsNotificationsEnabled, true);
    }

    public void SoundButtonClick()
    {
        SoundSettings.ToggleSfx();
        SoundButton.SetState(SoundSettings.SfxOn, true);
    }

    public void MusicButtonClick()
    {
        SoundSettings.ToggleMusic();
        MusicButton.SetState(SoundSettings.MusicOn, true);
    }

    /// <summary>Asks first, naming what goes, since one click would otherwise lose every level.</summary>
    public void ClearProgressClick()
    {
        if (!GameModel.Instance.CanClearProgress)
            return;
        var question = IndependentPopupHandler._Instance.ShowMessage();
        question.SetType(GenericPopupType.Confirm)
            .SetDestructive()
            .SetIcon(Ui.Art("kit/games/tic-tac-toe"))
            .SetCaption(Localisation.Get("Options_ClearQuestion"))
            .SetDescription(Localisation.Get("Options_ClearWhat"))
            .SetConfirmButtonCaption(Localisation.Get("Options_ClearIt"))
            .SetDeclineButtonCaption(Localisation.Get("Options_Keep"))
            .SetConfirmClose(false)
            .SetConfirmAction(() =>
            {
                // The options come back from under the question before they say what happened.
                question.Close();
                ClearProgress();
            });
    }

    private void ClearProgress()
    {
        if (!GameModel.Instance.CanClearProgress)
            return;
        GameModel.Instance.ClearProgress();
        GameModel.Instance.Save();
        RefreshScreenBehind();
        _clearNote.Term = "Options_Cleared";
    }

    public void PlayerProfileClick() => ScreenHolder.Instance.ShowScreen(ScreenIds.PlayerScreenPopup);

    public void HelpClick() => ScreenHolder.Instance.ShowScreen(ScreenIds.HelpTurotialPopup);

    protected override void OnWake() => ToHideOnIOS.ForEach(part => part.Active = false);

    protected override void OnEnable() => Load();

    /// <summary>A screen reads the progress when it comes back from under a popup; under the top bar's panel it never left.</summary>
    private static void RefreshScreenBehind()
    {
        var screen = ScreenHolder.Instance._CurrentScreenItem._Screen;
        if (screen is not { ActiveInTree: true } || screen.Find<IMatchScreen>() is not null)
            return;
        screen.Active = false;
        screen.Active = true;
    }
}
