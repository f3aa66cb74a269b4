using Parlour.UI.Materials.Shadings;

namespace Parlour.UI.Materials;

/// <summary>Scrolls a picture's sprite endlessly within its rectangle. Offsets are in widths and heights of the sprite.</summary>
public sealed class InfiniteMove() : MaterialEffect(KitShaders.InfiniteMove)
{
    public Sprite? _Mask { get; set; }

    public float _OffsetXSpeed { get; set; }

    public float _OffsetYSpeed { get; set; }

    public float _OffsetX { get; set; }

    public float _OffsetY { get; set; }

    public float _ScaleX { get; set; } = 1;

    public float _ScaleY { get; set; } = 1;

    public float _Brightness { get; set; } = 1;

    /// <summary>The limit of the offset, and the value that it jumps to on passing it. Two equal numbers mean no limit.</summary>
    public Vector2 ZoneX { get; set; }

    /// <inheritdoc cref="ZoneX"/>
    public Vector2 ZoneY { get; set; }

    public bool _BlendModeAdd { get; set; }

    public override void Refresh()
    {
        m_Material.SetKeyword(ScrollingShading.AlphaMask, _Mask is not null);
        m_Material.SetTexture(KitShaders.SecondTexture, _Mask);
        SetAdditive(_BlendModeAdd);
    }

    public override void Update2()
    {
        _OffsetX = Advanced(_OffsetX, _OffsetXSpeed, ZoneX);
        _OffsetY = Advanced(_OffsetY, _OffsetYSpeed, ZoneY);
        m_Material.SetFloat(DynamicShaderCore._Brightness, _Brightness);
        m_Material.TextureOffset = new(_OffsetX, _OffsetY);
        m_Material.TextureScale = new(_ScaleX, _ScaleY);
    }

    private float Advanced(float offset, float speed, Vector2 zone)
    {
        offset += speed * GetDeltaTime();
        var passed = (speed > 0 && offset > zone.X) || (speed < 0 && offset < zone.X);
        return zone.X != zone.Y && passed ? zone.Y : offset;
    }
}
