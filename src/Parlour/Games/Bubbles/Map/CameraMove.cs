namespace Parlour.Games.Bubbles.Map;

/// <summary>Keeps an object of the map near the top of the screen while the camera moves.</summary>
public sealed class CameraMove : Component
{
    public float _offsetX { get; init; }

    /// <summary>Whether the map stands still while the object is shown.</summary>
    public bool _DisableCameraMove { get; init; }

    /// <summary>How far above the camera the object is kept.</summary>
    public static float OffsetY => BubbleUi.ScreenRatio * 4.1f / BubbleUi.UsualRatio;

    protected override void OnEnable()
    {
        if (_DisableCameraMove)
            LevelSelectController.FinishedSetup = false;
    }

    protected override void OnDisable()
    {
        if (_DisableCameraMove)
            LevelSelectController.FinishedSetup = true;
    }

    protected override void OnLateUpdate() => Owner.WorldPosition = new(_offsetX, Camera.View.Center.Y + OffsetY);
}
