namespace Parlour.UI.Fitting;

/// <summary>Gives an object outside the canvas the canvas's scale, once.</summary>
public sealed class ScaleCustomByCanvas : Component
{
    protected override void OnStart() => Owner.Scale *= ScreenSizeHelper.GetCanvasScale();
}
