namespace Parlour.Framework.Components;

/// <summary>A component that a <see cref="MonoCallback"/> can trigger.</summary>
public interface ICallbackReciever
{
    void Callback();
}
