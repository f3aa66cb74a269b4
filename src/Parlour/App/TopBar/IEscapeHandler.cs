namespace Parlour.App.TopBar;

/// <summary>The way back of a scene that runs without the navigator. It sits on the object tagged "SceneRoot".</summary>
public interface IEscapeHandler
{
    void OnEscapeClick();
}
