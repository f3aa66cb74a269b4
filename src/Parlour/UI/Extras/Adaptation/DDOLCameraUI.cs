namespace Parlour.UI.Extras.Adaptation;

/// <summary>Puts the canvas on its object, which outlives scenes, over the camera of each new scene.</summary>
public sealed class DDOLCameraUI : Component
{
    protected override void OnEnable() => Scene.Loaded.AddListener(FollowCamera);

    protected override void OnDisable() => Scene.Loaded.RemoveListener(FollowCamera);

    private void FollowCamera(Scene scene) => Owner.Get<Canvas>().FollowsCamera = true;
}
