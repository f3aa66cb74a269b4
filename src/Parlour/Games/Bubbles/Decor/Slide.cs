namespace Parlour.Games.Bubbles.Decor;

/// <summary>
/// A straight move that bulges towards <paramref name="Arc"/>, most at half time, by the seconds from the nearer end.
/// </summary>
public sealed record Slide(Vector2 From, Vector2 To, float Duration, Vector2 Arc = default)
{
    /// <summary>Within this distance of its end, the slide is over.</summary>
    public float Nearness { get; init; } = 0.05f;

    /// <summary>Hands over a point in each step, and the end itself last.</summary>
    public IEnumerator<Wait> Run(Action<Vector2> place, Action? onStep = null)
    {
        var (point, time) = (From, 0f);
        while (time < Duration && Vector2.Distance(point, To) > Nearness)
        {
            time += Clock.Delta;
            onStep?.Invoke();
            place(point = Maths.Lerp(From, To, time / Duration) + Arc * Maths.Clamp01(MathF.Min(time, Duration - time)));
            yield return Wait.Step;
        }
        place(To);
    }
}
