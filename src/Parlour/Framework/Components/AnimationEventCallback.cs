namespace Parlour.Framework.Components;

/// <summary>A signal of a clip event, which a layout wires to its listeners.</summary>
public sealed class AnimationEventCallback : Signal<ClipEvent>;
