using Parlour.Engine.Drawing;

namespace Parlour.Engine.Particles;

/// <summary>One live particle. Size and colour are those of its birth; the emitter's curves apply on top.</summary>
public record struct Particle
{
    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>The longer side of the sprite.</summary>
    public float Size { get; set; }

    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public float Age { get; set; }

    public float Lifetime { get; set; }

    public Color Color { get; set; }
}
