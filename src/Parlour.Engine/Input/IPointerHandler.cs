namespace Parlour.Engine.Input;

/// <summary>
/// Makes its object's rectangle, or its <see cref="HitArea"/>, a target for the pointer. Only the topmost target is hit; each
/// kind of event then goes to the nearest object at or above it that handles that kind.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes to whoever had the press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this object, with no drag taken by a drag handler in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>The pointer has moved <see cref="Mouse.DragThreshold"/> from the press.</summary>
    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>Comes for every sample, so possibly several times in a step.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the release.</summary>
    void OnDragEnd(PointerEvent pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool inside);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned; y is positive away from the player.</summary>
    void OnWheel(Vector2 notches);
}
