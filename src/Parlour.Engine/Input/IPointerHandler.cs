namespace Parlour.Engine.Input;

/// <summary>
/// Makes its object's rectangle, or its <see cref="HitArea"/>, a target for the pointer. Only the topmost target is hit; each
/// kind of event then goes to the nearest object at or above it that handles that kind.
/// </summary>
public interface IPointerHandler;
