namespace Parlour.Engine.Scenes;

/// <summary>What a routine yields. Every wait but <see cref="For"/> lasts at least until the next step.</summary>
public readonly struct Wait
{
    // Keeps a whole number of steps from growing by one through rounding.
    private const double Tolerance = 1e-5;

    private double GameTime { get; init; }

    private double UnscaledTime { get; init; }

    private Func<bool>? Condition { get; init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    internal bool IsOver => Clock.ExactTime >= GameTime && Clock.ExactUnscaledTime >= UnscaledTime && (Condition?.Invoke() ?? true);

    public static Wait Step => default;

    public static Wait Seconds(float seconds) => new() { GameTime = Clock.ExactTime + seconds - Tolerance };

    public static Wait UnscaledSeconds(float seconds) => new() { UnscaledTime = Clock.ExactUnscaledTime + seconds - Tolerance };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another body in place, as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> body) => new() { Nested = body };
}
