using Parlour.UI.Materials.Shadings;

namespace Parlour.UI.Materials;

/// <summary>The kit's shadings by resource path, and the blend factors that all its materials carry.</summary>
public static class KitShaders
{
    public const string DefaultSprite = "Default";
    public const string SpriteNone = "Qelv/fast/SpriteNone";
    public const string SpriteAlpha = "Qelv/fast/SpriteAlpha";
    public const string SpriteAdd = "Qelv/fast/SpriteAdd";
    public const string ColorizeBasic = "Qelv/fast/ColorizeBasic";
    public const string NonRender = "Qelv/fast/NonRender";

    /// <summary>The blurred snapshot of the screen behind a popup, a little darker than the screen was.</summary>
    public const string PopUpBg = "Qelv/fast/PopUpBg";
    public const string Dynamic = "Qelv/dynamic/DynamicShader";
    public const string DynamicVertex = "Qelv/dynamic/DynamicShaderVertex";
    public const string ColorizeAdd = "Qelv/dynamic/ColorizeAdd";
    public const string BasicMask = "Qelv/dynamic/BasicMask";
    public const string TextColor = "Qelv/dynamic/TextColor";
    public const string ClipRotation = "Qelv/anim/ClipRotation";
    public const string FireSheet = "Qelv/anim/FireSheet";
    public const string InfiniteMove = "Qelv/anim/InfiniteMove2";
    public const string AlphaMaskRepeat = "Qelv/AlphaMaskRepeat";

    /// <summary>The property of a shading's mask, light or sheet.</summary>
    public const string SecondTexture = "_MainTex2";
    public const string SourceFactor = "MySrcMode";
    public const string DestinationFactor = "MyDstMode";

    private const float Zero = 0, One = 1, SourceColor = 3, SourceAlpha = 5, OneMinusSourceAlpha = 10;

    // The engine multiplies by a graphic's colour and applies its masks under any shading, so those for tints and masks are plain.
    private static readonly Dictionary<string, KitShading> ByPath = new KitShading[]
    {
        new(DefaultSprite), new(SpriteNone, DynamicShaderCore.NONE), new(SpriteAlpha), new(SpriteAdd, DynamicShaderCore.ADD),
        new(ColorizeBasic), new(ColorizeAdd), new(BasicMask), new HiddenShading(NonRender), new DimmedShading(PopUpBg, 0.65f),
        new DynamicShading(Dynamic), new DynamicShading(DynamicVertex), new TextShading(TextColor),
        new ClipRotationShading(ClipRotation), new FireShading(FireSheet), new ScrollingShading(InfiniteMove),
        new AlphaMaskShading(AlphaMaskRepeat),
    }.ToDictionary(shading => shading.Path);

    public static KitShading Find(string path) => ByPath[path];

    public static Material NewMaterial(string path) => new(Find(path));

    /// <summary>Writes the blend factors of one of the modes of <see cref="DynamicShaderCore"/>; an unknown mode is additive.</summary>
    public static Material WithBlendMode(this Material material, int mode)
    {
        material.SetFloat(SourceFactor, SourceFactorOf(mode));
        material.SetFloat(DestinationFactor, DestinationFactorOf(mode));
        return material;
    }

    /// <summary>The engine's code of the factor by which a mode weighs the graphic's colour: 3 its colour, 5 its alpha.</summary>
    public static float SourceFactorOf(int mode) => mode == DynamicShaderCore.NONE ? SourceColor : SourceAlpha;

    /// <summary>The code of the factor by which a mode weighs what lies below: 0 nothing, 1 all, 10 one minus the alpha.</summary>
    public static float DestinationFactorOf(int mode) =>
        mode switch { DynamicShaderCore.NONE => Zero, DynamicShaderCore.NORMAL => OneMinusSourceAlpha, _ => One };

    public static int GetBlendMode(this Material material, int unlessSet) => material.GetFloat(DestinationFactor, fallback: -1) switch
    {
        Zero => DynamicShaderCore.NONE,
        One => DynamicShaderCore.ADD,
        OneMinusSourceAlpha => DynamicShaderCore.NORMAL,
        _ => unlessSet,
    };

    /// <summary>The one material that all users of a table share for a texture and two flags.</summary>
    public static Material Shared(Dictionary<Sprite, MaterialStorage> table, Sprite texture, bool colorize, bool additive)
    {
        if (!table.TryGetValue(texture, out var storage))
            table[texture] = storage = new MaterialStorage();

        Material Textured(string path)
        {
            var material = NewMaterial(path);
            material.SetTexture(Material.MainTexture, texture);
            return material;
        }

        return (colorize, additive) switch
        {
            (false, false) => storage._Normal ??= Textured(SpriteAlpha),
            (false, true) => storage._Add ??= Textured(SpriteAdd),
            (true, false) => storage._ColorizeNormal ??= Textured(ColorizeBasic),
            (true, true) => storage._ColorizeAdd ??= Textured(ColorizeBasic).WithBlendMode(DynamicShaderCore.ADD),
        };
    }
}
