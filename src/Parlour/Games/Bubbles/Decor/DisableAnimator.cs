/*
 * Switches off whichever of two animators are set, or destroys the owning object after a delay of
 * 0.1 seconds.
 */
namespace Parlour.Games.Bubbles.Decor;

/// <summary>Two endings for an animation to call.</summary>
public sealed class DisableAnimator : Component
{
    public Animator? animator { get; set; }

    public Animator? animationA { get; set; }

    public void disableAnimator()
    {
        animator?.Enabled = false;
        animationA?.Enabled = false;
    }

    public void Suicide() => Owner.Destroy(0.1f);
}
