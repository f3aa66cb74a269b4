namespace Parlour.UI.Extras.Adaptation;

/// <summary>Gives the camera on its object the size of another.</summary>
public sealed class CopyCamera(Camera source) : Component
{
    protected override void OnLateUpdate() => Owner.Get<Camera>().HalfHeight = source.HalfHeight;
}
