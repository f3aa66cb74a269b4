namespace Parlour.Games.Bubbles.Home;

/// <summary>The home scene's controller. Its buttons belong to <see cref="HomeScene"/>.</summary>
public sealed class HomeController : BaseController
{
    /// <summary>Takes the click of a numbered button, to none of which this scene gives a meaning.</summary>
    public void OnClick(int index) { }
}
