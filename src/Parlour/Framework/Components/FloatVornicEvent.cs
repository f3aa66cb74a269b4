namespace Parlour.Framework.Components;

/// <summary>A signal of a number, which a layout wires to its listeners.</summary>
public sealed class FloatVornicEvent : Signal<float>;
