/*
 * Writes its five values to a target through the target's setters, and since values left out are
 * neutral (white, contrast 1, otherwise 0), they overwrite what the target had instead of keeping
 * it.
 */
namespace Parlour.UI.Materials;

/// <summary>A look that can be given to any <see cref="DynamicMaterial"/>.</summary>
public sealed record DynamicMaterialSetup
{
    public Color _Color { get; init; } = Color.White;

    public float _Hue { get; init; }

    public float _Brightness { get; init; }

    public float _BrightnessM { get; init; }

    public float _Contrast { get; init; } = 1;

    public void Setup(DynamicMaterial target)
    {
        target.SetHue(_Hue);
        target.SetContrast(_Contrast);
        target.SetColor(_Color);
        target.SetBrightness(_Brightness, true);
        target.SetBrightnessMultiply(_BrightnessM, true);
    }
}
