using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using SkiaSharp;

namespace Parlour.Games.Difference.Pictures;

[JsonConverter(typeof(StringEnumConverter))]
public enum ChangeKind { Removed, Recoloured, Mirrored, Resized, Swapped, Detail }

[JsonConverter(typeof(StringEnumConverter))]
public enum Side { Left, Right }

/// <summary>One difference: on one side, the thing at an index gives way to another, or to nothing.</summary>
/// <param name="X">With <paramref name="Y"/> and the size, the area that holds all that differs and that the player taps.</param>
public sealed record Change(
    [property: JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)] ChangeKind Kind,
    [property: JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)] Side Side,
    int Index, Thing? Becomes, int X, int Y, int Width, int Height)
{
    [JsonIgnore]
    public SKRectI Area => SKRectI.Create(X, Y, Width, Height);
}
