namespace Parlour.Framework.Components;

/// <summary>A signal of a whole number, which a layout wires to its listeners.</summary>
public sealed class IntVornicEvent : Signal<int>;
