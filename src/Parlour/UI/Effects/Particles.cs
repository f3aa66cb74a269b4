namespace Parlour.UI.Effects;

/// <summary>Holds the gravity of the scene's physics at its own value, whatever else sets it.</summary>
public sealed class Particles : Component
{
    public float x { get; set; }

    public float y { get; set; } = -1;

    protected override void OnUpdate() => Simulation.Gravity = new(x, y);
}
