/*
 * Launches a short-lived object that cleans up after itself: entering its animator's one state
 * sets off the sparks, and the end of that state calls Suicide, which destroys the object.
 */
namespace Parlour.Games.Bubbles.Decor;

/// <summary>A burst of sparks in the sky over a won game.</summary>
public static class Firework
{
    /// <summary>
    /// Must outlast the longest spark lifetime, 1.1 seconds, or the object would go while sparks
    /// still show.
    /// </summary>
    private const float Seconds = 1.2f;

    private static readonly Color[] Colors = [Palette.Reward, Palette.Circle, Palette.Go, Palette.Danger, Color.Hex("#C98BFF")];

    public static void Launch()
    {
        // The colour is picked once for each launch. PlaysOnEnable is off because the animator
        // starts the burst.
        var sparks = new Emitter("kit/sparkle")
        {
            PlaysOnEnable = false,
            Burst = 28,
            Duration = 0,
            Lifetime = (0.7f, 1.1f),
            Speed = (1.8f, 2.6f),
            Size = (0.18f, 0.32f),
            Drag = 2.4f,
            Gravity = new(0, -1),
            IsAdditive = true,
            SizeOverLife = Emitter.Twinkling,
            StartColor = Chance.Pick(Colors),
        };
        var ending = new DisableAnimator();
        var animator = new Animator()
            .State("Firework", Seconds, null)
            .OnEnter("Firework", sparks.Play)
            .At("Firework", Seconds, ending.Suicide);
        var place = Place.At(Chance.Between(-3f, 3f), Chance.Between(-3f, 3f));
        World.Root.Add(new SceneObject("Firework", place) { sparks, ending, animator }.Sorted(BubbleUi.EffectsOrder));
    }
}
