/*
 * Shows and hides a named panel through an animator and keeps the shared backdrop in step. Build
 * wires the Hidden, Open and Closing states to the panel's tweens and its active flag. Show and
 * Hide drive these through the On and Off flags, and record the outcome in visible, which Hide
 * reads across all dialogs to decide whether the backdrop stays.
 */
using Parlour.Games.DrawLines.Dialogs;

namespace Parlour.Games.DrawLines;

/// <summary>A panel that pops up over the scene's <see cref="BlackArea"/>. Its object stays active and is known by its name.</summary>
public sealed class Dialog : Component
{
    public const string Pause = "PauseDialog";
    public const string Win = "WinDialog";
    public const string NeedHelp = "NeedHelpDialog";
    public const string NoConnection = "NoConnectionDialog";
    public const string Locked = "LockedDialog";
    public const string ResetGameConfirm = "ResetGameConfirmDialog";
    public const string ExitConfirm = "ExitConfirmDialog";

    private SceneObject _panel = null!;

    public Animator animator => field ??= Owner.Get<Animator>();

    public Animator? blackAreaAnimator => field ??= World.FindNamed(nameof(BlackArea))?.Find<Animator>();

    public bool visible { get; private set; }

    /// <summary>The current scene's dialog of that name, if it has one.</summary>
    public static Dialog? Named(string name) => World.FindNamed(name)?.Find<Dialog>();

    public static SceneObject Build(string name, SceneObject panel) => new SceneObject(name, Place.Fill())
    {
        new Dialog { _panel = panel },
        new Animator().State("Hidden")
            .State("Open", 0.3f, () => Tween.Together(
                panel.PopIn(0.3f, from: 0.8f), panel.FadeTo(1, 0.15f).From(0)))
            .State("Closing", 0.14f, () => Tween.Together(panel.ScaleTo(0.9f, 0.14f), panel.FadeTo(0, 0.14f)), next: "Hidden")
            .When("On", true, "Open").When("Off", true, "Closing", from: "Open")
            .OnEnter("Open", () => panel.Active = true).OnEnter("Hidden", () => panel.Active = false),
        panel.Hidden(),
    }.Tagged(name);

    public void Show()
    {
        blackAreaAnimator?.Trigger(BlackArea.Running);
        // The opposite flag is cleared first; left set, it would meet the condition that sends
        // Open on to Closing.
        animator.SetBool("Off", false);
        animator.Trigger("On");
        // The panel becomes active and interactable at once, without waiting for the animator to
        // enter Open.
        visible = _panel.Active = _panel.Interactable = true;
        Sounds.Play("popup");
    }

    public void Hide()
    {
        // Has to come before the backdrop check, or this dialog would count itself as visible and
        // keep the backdrop dark. The panel stops taking input now, but stays active until Closing
        // ends in Hidden.
        visible = _panel.Interactable = false;
        // One dialog can open another, which then still needs the backdrop.
        blackAreaAnimator?.SetBool(BlackArea.Running, World.FindAll<Dialog>().Exists(other => other.visible));
        animator.SetBool("On", false);
        animator.Trigger("Off");
        World.Find<SceneStartup>()?.ShowAd();
    }
}
