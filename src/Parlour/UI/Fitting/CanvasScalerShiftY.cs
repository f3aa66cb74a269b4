namespace Parlour.UI.Fitting;

/// <summary>As its base, for a canvas that is laid out 480 units high.</summary>
public sealed class CanvasScalerShiftY : CanvasScalerAdvanced
{
    protected override float Lift => MathF.Min(1, 480f / m_Height);
}
