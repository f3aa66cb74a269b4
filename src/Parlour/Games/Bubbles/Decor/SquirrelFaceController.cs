/*
 * Flies a face to a target given in its parent's coordinates, then plays its ending and removes
 * it. The flight starts on enabling, so the object must already be in position by then.
 */
namespace Parlour.Games.Bubbles.Decor;

/// <summary>The face of a freed squirrel on its way to the counter.</summary>
public sealed class SquirrelFaceController(Vector2 targetPosition) : Component
{
    public static SceneObject Build(Vector2 targetPosition)
    {
        var face = BubbleUi.Image("Face", Place.Sized(60, 60), "squirrel/head-happy");
        // Growing and shrinking take 0.5 seconds each, which matches the slide's one second.
        var animator = new Animator()
            .State("Fly", 1, () => face.ScaleTo(1.6f, 0.5f).From(0.8f).Yoyo(2))
            .State("End", 0.3f, () => Tween.Together(face.ScaleTo(1.7f, 0.3f), face.FadeTo(0, 0.3f)));
        return face.With(animator, new SquirrelFaceController(targetPosition));
    }

    protected override void OnEnable() => StartRoutine(Fly());

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.For(new Slide(Owner.Position, targetPosition, 1) { Nearness = 0.1f }.Run(point => Owner.Position = point));
        Owner.Get<Animator>().Play("End");
        Owner.Destroy(5);
    }
}
