namespace Parlour.Framework.Components;

/// <summary>The four stock materials of a graphic.</summary>
public sealed class MaterialStorage
{
    public Material? _Normal;
    public Material? _Add;
    public Material? _ColorizeAdd;
    public Material? _ColorizeNormal;
}
