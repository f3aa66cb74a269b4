namespace Parlour.Framework.Components;

/// <summary>Triggers the receiver on a scene object, if there is one.</summary>
public sealed class MonoCallback
{
    public SceneObject? _GameObject;

    public void Call() => _GameObject.OrNull()?.Find<ICallbackReciever>()?.Callback();
}
