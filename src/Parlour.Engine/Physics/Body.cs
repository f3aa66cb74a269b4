using Parlour.Engine.Scenes;

namespace Parlour.Engine.Physics;

public enum BodyKind
{
    /// <summary>Stays where it is put and ignores forces, until it is made dynamic.</summary>
    Kinematic,

    /// <summary>Falls, turns and is pushed by what it touches.</summary>
    Dynamic,
}

/// <summary>
/// Lets the simulation move its object. The colliders on and below the object form its shape. Moving the object from code
/// teleports the body.
/// </summary>
public sealed class Body : Component
{
    public BodyKind Kind { get; set; } = BodyKind.Dynamic;

    /// <summary>Without one, the mass follows from the colliders' area and density, or is 1 with no collider.</summary>
    public float? Mass { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>How quickly spin dies away; a little keeps a ball from rolling for ever.</summary>
    public float SpinDamping { get; set; } = 0.05f;

    /// <summary>True once the body has lain still long enough for the simulation to leave it alone.</summary>
    public bool IsAsleep { get; internal set; }

    internal Vector2 PendingImpulse { get; set; }

    /// <summary>Changes the velocity by impulse ÷ mass in the next step.</summary>
    public void Push(Vector2 impulse) => PendingImpulse += impulse;

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable() => Simulation.Remove(this);
}
