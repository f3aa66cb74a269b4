/*
 * Moves its object along a Slide, in world coordinates through moveTo or in its parent's through
 * moveToLocal. Both start from where the object is now, so a slide that replaces another carries
 * on without a jump.
 */
namespace Parlour.Games.Bubbles.Decor;

/// <summary>Slides its object. A new slide ends the one under way.</summary>
public sealed class MovingQueue : Component
{
    /// <summary>The seconds spent sliding, over all slides.</summary>
    public float TimeMoved { get; private set; }

    public void moveTo(Vector2 destination, float duration, Vector2 arc = default) =>
        Begin(new(Owner.WorldPosition, destination, duration, arc), point => Owner.WorldPosition = point, next: null);

    public void moveToLocal(Vector2 destination, float duration, Vector2 arc = default, IEnumerator<Wait>? next = null) =>
        Begin(new(Owner.Position, destination, duration, arc), point => Owner.Position = point, next);

    private void Begin(Slide slide, Action<Vector2> place, IEnumerator<Wait>? next)
    {
        // Stopping comes first, or two slides would both set the position. A slide that is cut
        // short never starts its next routine.
        StopRoutines();
        StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.For(slide.Run(place, () => TimeMoved += Clock.Delta));
            if (next is not null)
                StartRoutine(next);
        }
    }
}
