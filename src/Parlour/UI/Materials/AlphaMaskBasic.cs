/*
 * Refresh hands over the mask and the blend mode, while Update2 moves the mask by its two speeds,
 * so a changed mask or blend flag needs another Refresh.
 */
using Parlour.UI.Materials.Shadings;

namespace Parlour.UI.Materials;

/// <summary>Shows a graphic through a drifting mask. Offsets are in widths and heights of the graphic.</summary>
public sealed class AlphaMaskBasic() : MaterialEffect(KitShaders.AlphaMaskRepeat)
{
    public Sprite? _Mask { get; set; }

    public float _OffsetXSpeed { get; set; }

    public float _OffsetYSpeed { get; set; }

    public float _OffsetX { get; set; }

    public float _OffsetY { get; set; }

    public bool _BlendModeAdd { get; set; }

    public override void Refresh()
    {
        m_Material.SetTexture(KitShaders.SecondTexture, _Mask);
        SetAdditive(_BlendModeAdd);
    }

    public override void Update2()
    {
        // The sum is stored back in the property, which thus serves as both starting point and
        // current position: from 0.2, a speed of 0.5 reaches 0.3 after 0.2 seconds.
        m_Material.SetFloat(AlphaMaskShading.OffsetX, _OffsetX += _OffsetXSpeed * GetDeltaTime());
        m_Material.SetFloat(AlphaMaskShading.OffsetY, _OffsetY += _OffsetYSpeed * GetDeltaTime());
    }
}
