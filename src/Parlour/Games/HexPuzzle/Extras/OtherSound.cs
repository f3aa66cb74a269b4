namespace Parlour.Games.HexPuzzle.Extras;

/// <summary>Names the sounds that a scene has for other events than clicks. It plays none itself.</summary>
public sealed class OtherSound : Component
{
    public enum Type { CoinCollected }

    public Dictionary<Type, string> clips { get; } = [];
}
