namespace Parlour.Games.Bubbles.Decor;

/// <summary>Drifts its object at a steady pace.</summary>
public sealed class ParallaxScrolling : Component
{
    /// <summary>Units for each sixty steps.</summary>
    public Vector2 Velocity { get; set; }

    public float VerticalLimit { get; set; }

    public float HorizontalLimit { get; set; }

    public bool VerticalParallax { get; set; }

    protected override void OnUpdate() => Owner.Position += Velocity / 60;
}
