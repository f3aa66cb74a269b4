namespace Parlour.Engine.Input;

public interface IDragHandler : IPointerHandler
{
    /// <summary>The pointer has moved <see cref="Mouse.DragThreshold"/> from the press.</summary>
    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>Comes for every sample, so possibly several times in a step.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the release.</summary>
    void OnDragEnd(PointerEvent pointer) { }
}
