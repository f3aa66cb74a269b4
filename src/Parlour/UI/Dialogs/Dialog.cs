namespace Parlour.UI.Dialogs;

/// <summary>
/// A window over a scene, made and shown by the <see cref="DialogController"/> and destroyed when it has closed. It needs an
/// animator that rests in "Idle" and takes the triggers "show" and "hide"; <see cref="Frame"/> builds one.
/// </summary>
public partial class Dialog : Component
{
    private const string Idle = "Idle";

    public Animator? anim { get; set; }

    /// <summary>The animator's state that hides the dialog; its length delays the end. Without one the dialog goes at once.</summary>
    public string? hidingAnimation { get; set; }

    public SceneObject? title { get; set; }

    public SceneObject? message { get; set; }

    public Action<Dialog>? onDialogOpened { get; set; }

    public Action<Dialog>? onDialogClosed { get; set; }

    public Action? onDialogCompleteClosed { get; set; }

    public Action? onButtonCloseClicked { get; set; }

    public DialogType dialogType { get; set; }

    /// <summary>The animator's state as <see cref="IsIdle"/> last read it.</summary>
    public string? info { get; private set; }

    /// <summary>True from a successful show to the start of closing.</summary>
    public bool isShowing { get; private set; }

    /// <summary>The last step in which the back key went to a dialog.</summary>
    internal static long BackKeyStep { get; private set; } = -1;

    public virtual void Show()
    {
        Owner.Active = true;
        if (IsIdle())
        {
            isShowing = true;
            anim!.Trigger("show");
            onDialogOpened?.Invoke(this);
        }

        GameContext.Find<IAdsService>()?.ShowInterstitial(InterstitialPlacement.InGame, AnalyticsNames.HexPuzzle);
    }

    public virtual void Close()
    {
        if (!isShowing)
            return;
        isShowing = false;
        if (IsIdle() && hidingAnimation is not null)
        {
            anim!.Trigger("hide");
            Timer.Schedule(this, anim.LengthOf(hidingAnimation), DoClose);
        }
        else
        {
            DoClose();
        }
    }

    public void Hide()
    {
        Owner.Active = false;
        isShowing = false;
    }

    public bool IsShowing() => isShowing;

    public bool IsIdle() => (info = anim?.CurrentState) == Idle;

    public virtual void OnDialogCompleteClosed() => onDialogCompleteClosed -= OnDialogCompleteClosed;

    protected override void OnWake() => anim ??= Owner.Find<Animator>();

    protected override void OnStart() => onDialogCompleteClosed += OnDialogCompleteClosed;

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Escape))
            return;
        BackKeyStep = Clock.Steps;
        Close();
    }

    private void DoClose()
    {
        onDialogClosed?.Invoke(this);
        Owner.Destroy();
        onDialogCompleteClosed?.Invoke();
    }
}
