/*
 * Wraps the given array without copying it, so writes through the indexer reach the caller's
 * array.
 */
namespace Parlour.UI.Sprites;

/// <summary>A set of sprites.</summary>
public sealed class SpriteArray(params Sprite[] values)
{
    public Sprite[] _Values { get; set; } = values;

    public Sprite this[int index] { get => _Values[index]; set => _Values[index] = value; }
}
