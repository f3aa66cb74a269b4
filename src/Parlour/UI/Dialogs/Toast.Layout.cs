namespace Parlour.UI.Dialogs;

public sealed partial class Toast
{
    /// <param name="bottom">The distance from the screen's bottom edge, which a screen chooses to keep its controls clear.</param>
    /// <param name="height">The height of the message's pill.</param>
    public static SceneObject Build(float bottom = 132, float height = 52)
    {
        var root = new SceneObject("Toast", Place.BottomBand(bottom, height))
        {
            Ui.Card("Background", Place.Sized(200, height), ButtonStyle.Plain.Face).As(out var background),
            Ui.Text("Message", Place.Fill(), "", TextStyle.Control).As(out var message),
        };
        (root.Opacity, root.TakesInput) = (0, false);
        var animator = new Animator()
            .State("Hidden", 0.3f, () => root.FadeTo(0, 0.3f))
            .State("Shown", 0.3f, () => Tween.Together(root.FadeTo(1, 0.2f), root.PopIn(0.3f, from: 0.85f)))
            .When("show", true, "Shown")
            .When("show", false, "Hidden");
        return root.With(animator, new Toast { backgroundTransform = background, messageTransform = message });
    }
}
