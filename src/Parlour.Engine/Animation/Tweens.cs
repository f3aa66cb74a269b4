using Parlour.Engine.Scenes;

namespace Parlour.Engine.Animation;

/// <summary>The running tweens and animators. They are moved in the order in which they were started.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];
    private static readonly List<Animator> Animators = [];

    /// <summary>Stops the tweens of the object itself; those of its components go on.</summary>
    public static void StopTweens(this SceneObject target) => StopAll(target);

    public static void StopTweens(this Component target) => StopAll(target);

    public static void StopAll(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && !tween.IsAdopted)
                tween.Stop();
        }
    }

    public static bool AnyOn(object target) => Running.Exists(tween => tween.Target == target && !tween.IsAdopted && tween.IsRunning);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Add(Animator animator) => Animators.Add(animator);

    /// <summary>A tween that a callback starts here takes its first step in the next round.</summary>
    internal static void Step(float delta, float unscaledDelta)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Advance(Running[i], Running[i].IsUnscaled ? unscaledDelta : delta);
        Running.RemoveAll(static tween => tween.IsAdopted || !tween.IsRunning);

        for (var i = 0; i < Animators.Count; i++)
            Advance(Animators[i], Animators[i].IsUnscaled ? unscaledDelta : delta);
        Animators.RemoveAll(static animator => animator.IsDestroyed);
    }

    private static void Advance(Tween tween, float seconds)
    {
        if (tween.IsAdopted || tween.IsPaused || !tween.IsRunning)
            return;
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Stop();
            Journal.Error(exception);
        }
    }

    private static void Advance(Animator animator, float seconds)
    {
        try
        {
            animator.Advance(seconds);
        }
        catch (Exception exception)
        {
            Journal.Error(exception);
        }
    }
}
