using Parlour.UI.Materials.Shadings;

namespace Parlour.UI.Materials;

/// <summary>Turns a graphic behind a level horizon, like the rays of a rising sun.</summary>
public sealed class ClipRotation() : MaterialEffect(KitShaders.ClipRotation)
{
    /// <summary>Radians a second.</summary>
    public float _RotationSpeed { get; set; }

    /// <summary>The share of the height that the horizon hides.</summary>
    public float _ClipY { get; set; }

    public float _Rotation { get; set; }

    public override void Refresh() => m_Material.SetFloat(ClipRotationShading.ClipY, _ClipY);

    public override void Update2()
    {
        _Rotation += GetDeltaTime() * _RotationSpeed;
        m_Material.SetFloat(ClipRotationShading.Rotation, _Rotation);
    }
}
