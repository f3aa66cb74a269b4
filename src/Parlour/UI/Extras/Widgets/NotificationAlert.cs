namespace Parlour.UI.Extras.Widgets;

/// <summary>An alert that the animator on its object shows and hides by the flag "show".</summary>
public sealed class NotificationAlert : Component
{
    public void Show() => Owner.Get<Animator>().SetBool("show", true);

    public void Hide() => Owner.Get<Animator>().SetBool("show", false);
}
