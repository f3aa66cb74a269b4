namespace Parlour.Games.HexPuzzle.Extras;

/// <summary>Names the sounds that a scene has for its buttons. It plays none itself.</summary>
public sealed class ButtonSound : Component
{
    public enum Type { Def, Gratz }

    public Dictionary<Type, string> clips { get; } = [];
}
