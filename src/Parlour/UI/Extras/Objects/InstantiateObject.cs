namespace Parlour.UI.Extras.Objects;

/// <summary>Makes an object at its own place after a delay, once or over and over.</summary>
public sealed class InstantiateObject(Template template) : Component
{
    public float delay { get; init; }

    public bool repeat { get; init; }

    /// <summary>The seconds between repeats.</summary>
    public float gapTime { get; init; }

    protected override void OnStart()
    {
        if (!repeat)
            After(delay, Spawn);
        else if (gapTime > 0)
            Every(gapTime, Spawn, delay);
        else
            Journal.Error("You must set gap time between each repeat.");
    }

    private void Spawn() => template.SpawnAt(Owner.WorldPosition);
}
