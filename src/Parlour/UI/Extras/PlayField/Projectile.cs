namespace Parlour.UI.Extras.PlayField;

/// <summary>Flies straight on until it has left the screen.</summary>
public sealed class Projectile : Component
{
    public Vector2 direction { get; set; } = Vector2.UnitX;

    public float speed { get; set; } = 5;

    /// <summary>How far beyond the screen's edge it ends.</summary>
    public float margin { get; set; } = 1;

    protected override void OnUpdate()
    {
        Owner.WorldPosition += direction.Unit() * speed * Clock.Delta;
        if (HexaPuzzleUtils.IsOutOfScreen(Owner.WorldPosition, margin))
            Owner.Destroy();
    }
}
