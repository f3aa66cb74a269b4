/*
 * Each update moves the offset and writes it to the overlay material, which OnStart takes from the
 * line or, where the line has none, creates and leaves on it.
 */
namespace Parlour.UI.Lines;

/// <summary>Lets energy run along the <see cref="Polyline"/> on its object, by scrolling the line's overlay.</summary>
public sealed class LightsaberEffect : Component
{
    private const float Speed = 2;
    private const float WrapAt = 10;

    private Material? m_overlay;
    private float m_textureoffset;

    protected override void OnStart() => m_overlay = Owner.Get<Polyline>().Overlay ??= Plasma();

    protected override void OnUpdate()
    {
        m_textureoffset -= Speed * Clock.Delta;
        // Adding back a whole 10 keeps the offset small however long the effect runs: -10.03
        // becomes -0.03.
        if (m_textureoffset < -WrapAt)
            m_textureoffset += WrapAt;
        m_overlay?.TextureOffset = new(m_textureoffset, 0);
    }

    private static Material Plasma()
    {
        var material = KitShaders.NewMaterial(KitShaders.SpriteAdd);
        material.SetTexture(Material.MainTexture, Sprite.Load("effects/plasma"));
        return material;
    }
}
