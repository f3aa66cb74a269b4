namespace Parlour.Framework.Components;

/// <summary>A signal of a text, which a layout wires to its listeners.</summary>
public sealed class StringVornicEvent : Signal<string>;
