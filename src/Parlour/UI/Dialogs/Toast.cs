/*
 * Queues messages and shows them in turn. ShowMessage enqueues and tries to show; Show starts a
 * timer that leads to Hide, and Hide starts one that leads to CompleteHiding, which asks for the
 * next message. isShowing stays true from Show through the hiding time, so new messages wait in
 * the queue meanwhile.
 */
namespace Parlour.UI.Dialogs;

/// <summary>Short messages near the bottom of the screen, one at a time.</summary>
public sealed partial class Toast : Component
{
    /// <summary>
    /// Longer than the animator's fade of 0.3 seconds, so the fade can finish before the children
    /// are switched off. With the default time a message holds the queue for 1.5 + 1 = 2.5 seconds.
    /// </summary>
    private const float HidingSeconds = 1;
    private const float TextPadding = 30;

    /// <summary>The toast of the current scene, if it has one.</summary>
    public static Toast? instance { get => field.OrNull(); private set; }

    public required SceneObject backgroundTransform { get; init; }

    public required SceneObject messageTransform { get; init; }

    public bool isShowing { get; private set; }

    public Queue<AToast> queue { get; } = [];

    public void ShowMessage(string msg, float time = 1.5f)
    {
        queue.Enqueue(new(msg, time));
        ShowOldestToast();
    }

    public void ShowOldestToast()
    {
        if (!isShowing && queue.TryDequeue(out var oldest))
            Show(oldest);
    }

    public void Show(AToast toast)
    {
        SetMessage(toast.msg);
        SetEnabled(true);
        Owner.Get<Animator>().SetBool("show", true);
        After(toast.time, Hide);
        isShowing = true;
    }

    public void Hide()
    {
        Owner.Get<Animator>().SetBool("show", false);
        After(HidingSeconds, CompleteHiding);
    }

    public void CompleteHiding()
    {
        SetEnabled(false);
        isShowing = false;
        ShowOldestToast();
    }

    public void SetMessage(string text)
    {
        var label = messageTransform.Get<Label>();
        label.Text = text;
        // A text 200 wide gets a background of 230.
        Timer.Schedule(this, 0, () => backgroundTransform.Width = label.PreferredWidth + TextPadding);
    }

    public void SetEnabled(bool enabled)
    {
        foreach (var child in Owner)
            child.Active = enabled;
    }

    protected override void OnDestroy()
    {
        // A newer toast may have woken already, and its registration must survive.
        if (instance == this)
            instance = null;
    }

    protected override void OnWake()
    {
        instance = this;
        SetEnabled(false);
    }

    /// <summary>A message and its seconds on screen.</summary>
    public sealed record AToast(string msg, float time);
}
