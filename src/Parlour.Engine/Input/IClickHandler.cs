namespace Parlour.Engine.Input;

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this object, with no drag taken by a drag handler in between.</summary>
    void OnClick(PointerEvent pointer);
}
