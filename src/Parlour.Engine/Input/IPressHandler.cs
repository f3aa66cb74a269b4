namespace Parlour.Engine.Input;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes to whoever had the press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer);
}
