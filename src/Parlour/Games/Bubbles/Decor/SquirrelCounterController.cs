/*
 * Shows an icon beside a count and lets faces fly to that icon. The counter registers itself as
 * the shared instance while enabled, so CreateSquirrelFace can be called without a reference to
 * it. The label is handed to the caller of Build, who fills in the number.
 */
namespace Parlour.Games.Bubbles.Decor;

/// <summary>The count of freed squirrels, to which each one's face flies.</summary>
public sealed class SquirrelCounterController : Component
{
    private SceneObject _icon = null!;

    /// <summary>The counter on show, if there is one.</summary>
    public static SquirrelCounterController? instance { get; private set; }

    public static SceneObject Build(Place place, out Label count)
    {
        var counter = new SquirrelCounterController();
        return Ui.Well("SquirrelCounter", place, radius: 24).With(counter).With(
            BubbleUi.Image("Icon", Place.Left(-2, 6, 60, 60), "squirrel/head").As(out counter._icon),
            Ui.Text("Count", Place.Fill(58, 0, 10, 0), "", TextStyle.Title).As(out count));
    }

    public static void CreateSquirrelFace(Vector2 position)
    {
        if (instance is null)
            return;
        // The face is added hidden and shown only once it is in place, because enabling it starts
        // the flight from its current position.
        var face = instance.Owner.Add(SquirrelFaceController.Build(instance._icon.Position).Hidden());
        face.WorldPosition = position;
        face.Active = true;
    }

    protected override void OnEnable() => instance = this;

    protected override void OnDisable() => instance = null;
}
