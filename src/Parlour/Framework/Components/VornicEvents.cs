namespace Parlour.Framework.Components;

// Signals of one argument that a layout wires to its listeners.

public sealed class IntVornicEvent : Signal<int>;

public sealed class StringVornicEvent : Signal<string>;

public sealed class FloatVornicEvent : Signal<float>;

public sealed class AnimationEventCallback : Signal<ClipEvent>;
