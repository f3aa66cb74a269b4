namespace Parlour.Games.DrawLines.Play;

/// <summary>Switches the objects that show only during play.</summary>
public sealed class VisibilityQueueScript : Component
{
    public List<SceneObject> _VisibilityShiftObjects { get; } = [];

    public void Show() => _VisibilityShiftObjects.ForEach(each => each.Activate());

    public void Hide() => _VisibilityShiftObjects.ForEach(each => each.Deactivate());
}
