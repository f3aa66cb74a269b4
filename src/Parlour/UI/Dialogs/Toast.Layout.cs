namespace Parlour.UI.Dialogs;

public sealed partial class Toast
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Toast", Place.BottomBand(132, 52))
        {
            Ui.Card("Background", Place.Sized(200, 52), ButtonStyle.Plain.Face).As(out var background),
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
