/*
 * Implementing this also makes the object's rectangle or HitArea a pointer target.
 */
namespace Parlour.Engine.Input;

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool inside);
}
