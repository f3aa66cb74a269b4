namespace Parlour.Engine.Input;

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned; y is positive away from the player.</summary>
    void OnWheel(Vector2 notches);
}
