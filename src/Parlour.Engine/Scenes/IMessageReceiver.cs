namespace Parlour.Engine.Scenes;

/// <summary>A component whose handlers can be called by name through <see cref="SceneObject.Send"/>.</summary>
public interface IMessageReceiver
{
    IReadOnlyDictionary<string, Action<object?>> Messages { get; }
}
