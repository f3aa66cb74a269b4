namespace Parlour.UI.Extras.Adaptation;

/// <summary>The fitted camera that the rest of the scene adapts to.</summary>
public sealed class UICamera : CCamera
{
    public static UICamera? instance { get => field.OrNull(); private set; }

    protected override void OnWake()
    {
        instance = this;
        base.OnWake();
    }
}
