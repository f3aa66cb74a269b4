namespace Parlour.UI.Extras.Widgets;

/// <summary>A bar that fills towards the last of several rising targets, and tells when each is reached.</summary>
public sealed class CProgress(Picture bar, IReadOnlyList<float> targets) : Component
{
    public float current { get; private set; }

    /// <summary>Dispatched with the target's index.</summary>
    public Signal<int> onTargetReached { get; } = new();

    public void SetProgress(float value)
    {
        var before = current;
        current = value;
        bar.Fill = Maths.Fraction(0, targets[^1], value);
        for (var i = 0; i < targets.Count; i++)
        {
            if (before < targets[i] && value >= targets[i])
                onTargetReached.Dispatch(i);
        }
    }

    public void AddProgress(float amount) => SetProgress(current + amount);

    protected override void OnStart() => SetProgress(current);
}
