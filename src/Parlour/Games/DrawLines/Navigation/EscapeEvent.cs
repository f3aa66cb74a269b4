using Parlour.Games.DrawLines.Play;

namespace Parlour.Games.DrawLines.Navigation;

/// <summary>A scene's answer to the back key and the top bar's back button: close the dialogs, or else leave.</summary>
public sealed class EscapeEvent : Component, IEscapeHandler
{
    /// <summary>The name of the <see cref="UIEvents"/> handler that leaves the scene.</summary>
    public string eventCallBack { get; set; } = "";

    /// <summary>Asks before leaving, instead of calling the handler.</summary>
    public bool leaveTheApplication { get; set; }

    /// <summary>Closes every open dialog but the win dialog, lets play go on, and tells whether there was one.</summary>
    public static bool HideVisibleDialogs()
    {
        var open = World.FindAll<Dialog>().FindAll(dialog => dialog.visible && dialog.Owner.Tag != Dialog.Win);
        foreach (var dialog in open)
        {
            if (dialog.Owner.Tag is Dialog.NeedHelp or Dialog.NoConnection or Dialog.Pause)
                World.Find<GameManager>()?.Resume();
            dialog.Hide();
        }

        return open.Count > 0;
    }

    public void OnEscapeClick()
    {
        DrawLinesGame.RequestInterstitial();
        if (HideVisibleDialogs())
            return;
        if (leaveTheApplication)
        {
            if (Dialog.Named(Dialog.ExitConfirm) is { visible: false } question)
                question.Show();
        }
        else if (eventCallBack.Length > 0)
        {
            World.Find<UIEvents>()?.Owner.Send(eventCallBack);
        }
    }

    // Where the navigator is still on, it would answer the same key and lay its last screen over this scene.
    protected override void OnStart() => ScreenHolder.Instance.Owner.Active = ScreenHolder.Instance._Active = false;

    protected override void OnUpdate()
    {
        if (Keyboard.TakePress(Key.Escape))
            OnEscapeClick();
    }
}
