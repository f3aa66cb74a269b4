using SkiaSharp;

namespace Parlour.UI.Materials.Shadings;

/// <summary>
/// Blends as a pair of the engine's blend factor codes says, for pairs that none of the blend modes has: the result is the
/// graphic's colour times the source factor plus what lies below times the destination factor. With nothing kept of what lies
/// below, the graphic is opaque, unless its own alpha is to stay.
/// </summary>
internal static class BlendFactors
{
    private const string Program = """
        uniform half source;
        uniform half destination;
        uniform half keepsAlpha;

        half factor(half code, half own, half alpha) {
            if (code < 0.5) { return 0; }
            if (code < 2) { return 1; }
            if (code < 4) { return own; }
            if (code < 7) { return alpha; }
            return 1 - alpha;
        }

        half4 main(half4 src, half4 dst) {
            half a = src.a;
            half3 c = a > 0 ? src.rgb / a : half3(0);
            half3 rgb = half3(
                c.r * factor(source, c.r, a) + dst.r * factor(destination, c.r, a),
                c.g * factor(source, c.g, a) + dst.g * factor(destination, c.g, a),
                c.b * factor(source, c.b, a) + dst.b * factor(destination, c.b, a));
            half alpha = destination < 0.5 ? (keepsAlpha > 0.5 ? a : 1) : clamp(a + dst.a * factor(destination, a, a), 0, 1);
            return half4(clamp(rgb, 0, alpha), alpha);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Effect = new(() =>
        SKRuntimeEffect.CreateBlender(Program, out var errors) ?? throw new InvalidOperationException(errors));

    private static readonly Dictionary<(float, float, bool), SKBlender> Made = [];

    /// <summary>One blender for each pair, made once and shared.</summary>
    public static SKBlender Of(float source, float destination, bool keepsAlpha)
    {
        lock (Made)
        {
            if (Made.TryGetValue((source, destination, keepsAlpha), out var made))
                return made;
            var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
            {
                ["source"] = source,
                ["destination"] = destination,
                ["keepsAlpha"] = keepsAlpha ? 1f : 0f,
            };
            return Made[(source, destination, keepsAlpha)] = Effect.Value.ToBlender(uniforms);
        }
    }
}
