namespace Parlour.UI.Extras.Adaptation;

/// <summary>Adapts its object to the <see cref="UICamera"/> at the start, after each scene load and when the screen changes.</summary>
public abstract class ScreenFollower : Component
{
    private UICamera? _camera;

    protected abstract void Adapt(UICamera camera);

    protected override void OnStart()
    {
        Scene.Loaded.AddListener(Follow);
        Follow(Scene.Current);
    }

    protected override void OnDestroy()
    {
        Scene.Loaded.RemoveListener(Follow);
        _camera?.onScreenSizeChanged.RemoveListener(Adapt);
    }

    private void Follow(Scene scene)
    {
        _camera?.onScreenSizeChanged.RemoveListener(Adapt);
        _camera = UICamera.instance;
        _camera?.onScreenSizeChanged.AddListener(Adapt);
        Adapt();
    }

    private void Adapt()
    {
        if (_camera is not null)
            Adapt(_camera);
    }
}
