namespace Parlour.UI.Fitting;

/// <summary>Keeps its object's proportions under a canvas that is stretched unevenly.</summary>
public sealed class ScaleConstantRatio : Component
{
    protected override void OnUpdate()
    {
        var scale = ScreenSizeHelper.GetCanvasScale();
        Owner.Scale = new Vector2(MathF.Min(scale.X, scale.Y)) / scale;
    }

    protected override void OnDisable() => Owner.Scale = Vector2.One;
}
