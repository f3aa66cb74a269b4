/*
 * Builds dialogs and binds their buttons to the handlers of a UIEvents object. Most go through
 * Message, which sizes a popup around a column of buttons made by Choice; ExitConfirm adapts the
 * shared leave question instead. Each ends in Dialog.Build, so it starts hidden and appears only
 * when its Dialog is shown.
 */
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Dialogs;

/// <summary>The dialogs that consist of a picture, a few words and buttons.</summary>
internal static class DialogLayouts
{
    private const float Width = 436;
    /// <summary>
    /// The height of one button, 64, plus the column's gap of 12.
    /// </summary>
    private const float ButtonPitch = 76;

    public static SceneObject Pause(UIEvents events) => Message(Dialog.Pause, "Paused", "pause",
        Choice("Resume", "Resume", _ => events.ResumeGameButtonEvent(), ButtonStyle.Go, "play"),
        Choice("Exit", "Levels", _ => events.LoadMissionsScene(), icon: "grid"),
        Choice("HowToPlay", "HowToPlay", _ => events.LoadHowToPlayScene(), icon: "help"),
        Choice("Options", "Options", _ => events.LoadOptionsScene(), icon: "sliders"),
        Choice("Leaderboard", "Leaderboard", _ => events.LoadLeaderboardScene(), icon: "leaderboard"));

    /// <summary>Without a video to show, the offer of one is left out.</summary>
    public static SceneObject NeedHelp(UIEvents events)
    {
        var free = Choice("AddHints", "FreeHints", button =>
        {
            // The hints are granted before the dialog's handler runs, and that handler receives
            // this button, named AddHints, like the other answers.
            events.GameHelpButtonEventAdd();
            events.NeedHelpDialogEvent(button);
        }, ButtonStyle.Go, "plus").WithSound("reward");
        // Readiness is read once, while the dialog is built; a video that becomes ready later
        // doesn't add the button to this dialog.
        SceneObject[] video = GameContext.Get<IAdsService>().IsRewardedVideoReady()
            ? [Choice(UIEvents.YesButton, "Video", events.NeedHelpDialogEvent, icon: "video")]
            : [];
        return Message(Dialog.NeedHelp, "NeedHelp", "kit/bulb", [free, .. video, Choice("NoButton", "NotNow", events.NeedHelpDialogEvent)]);
    }

    public static SceneObject NoConnection(UIEvents events) => Message(Dialog.NoConnection, "NoConnection", "network",
        Choice("Close", "Ok", _ => events.CloseNoConnectionDialog(), ButtonStyle.Go));

    public static SceneObject Locked(UIEvents events) => Message(Dialog.Locked, "Locked", "kit/padlock",
        Choice("Close", "Ok", _ => events.CloseLockedDialog(), ButtonStyle.Go));

    public static SceneObject ResetGameConfirm(UIEvents events) =>
        Question(Dialog.ResetGameConfirm, "Reset", "warning", events.ResetGameConfirmDialogEvent);

    /// <summary>Asked as every game asks; the buttons keep the names that the answer reads.</summary>
    public static SceneObject ExitConfirm(UIEvents events)
    {
        // The panel needs its callbacks before its buttons can be looked up. The lambdas capture
        // the variables, not their values, so a click passes the buttons assigned below and not
        // null.
        SceneObject? leave = null, stay = null;
        var panel = Ui.LeaveQuestion("Panel", "kit/games/draw-lines", LinesUi.Term("Leave"), LinesUi.Term("LeaveText"),
            () => events.ExitConfirmDialogEvent(leave), () => events.ExitConfirmDialogEvent(stay));
        // Child finds the button by the name it was built with, so the lookup has to come before
        // the renaming.
        leave = panel.Child("Leave").Named(UIEvents.YesButton);
        stay = panel.Child("Stay").Named("NoButton");
        return Dialog.Build(Dialog.ExitConfirm, panel);
    }

    /// <summary>
    /// Both buttons share one handler, which is given the pressed button and can tell the answers
    /// apart by name.
    /// </summary>
    private static SceneObject Question(string name, string term, string picture, Action<SceneObject> answer) => Message(
        name, term, picture, Choice(UIEvents.YesButton, "Yes", answer, ButtonStyle.Danger), Choice("NoButton", "No", answer));

    /// <summary>
    /// The term serves twice: "Locked" is the title and "LockedText" the message, so a new dialog
    /// needs both terms.
    /// </summary>
    private static SceneObject Message(string name, string term, string picture, params SceneObject[] choices)
    {
        // The popup grows with its choices: three take 3 × 76 = 228, which makes it 292 + 228 =
        // 520 high.
        var buttons = choices.Length * ButtonPitch;
        return Dialog.Build(name, Ui.Popup("Panel", Width, 292 + buttons, LinesUi.Term(term)).With(
            Ui.Image("Glow", Place.Top(0, 56, 160, 160), "kit/glow", Palette.DrawLines.WithAlpha(0.6f)),
            Ui.Icon("Picture", Place.Top(0, 94, 84, 84), picture),
            Ui.Text("Message", Place.TopBand(194, 64, 32), LinesUi.Term($"{term}Text"), TextStyle.Note.Sized(18)),
            Ui.Column("Choices", Place.BottomBand(16, buttons), 12).With(choices)));
    }

    private static SceneObject Choice(string name, string term, Action<SceneObject> choose, ButtonStyle? style = null, string? icon = null)
    {
        var button = Ui.Button(name, Place.Sized(Width - 64, 64), LinesUi.Term(term), style: style, icon: icon);
        // Attached after the button is built, because the callback hands that same button to its
        // handler.
        button.Get<Button>().Clicked.AddListener(() => choose(button));
        return button;
    }
}
