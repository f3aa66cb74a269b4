namespace Parlour.UI.Fitting;

/// <summary>Shrinks and lifts some objects of its canvas so that they clear a margin at the bottom of the screen.</summary>
public class CanvasScalerAdvanced : Component
{
    public float _ShiftYBottom { get; set; }

    public SceneObject[] _ScrollItems { get; set; } = [];

    /// <summary>The scale that the latest refresh gave the objects.</summary>
    public float _ScaleFactor { get; private set; } = 1;

    protected int m_Height { get; private set; }

    /// <summary>The share of half the margin by which the objects are lifted.</summary>
    protected virtual float Lift => m_Height > 800 ? _ScaleFactor : 1;

    public void Refresh()
    {
        if (Owner.Find<Canvas>() is null || m_Height == 0)
            return;
        _ScaleFactor = (m_Height - _ShiftYBottom) / m_Height;
        foreach (var item in _ScrollItems)
            (item.Position, item.Scale) = (new(0, Lift * _ShiftYBottom / 2), new(_ScaleFactor));
    }

    protected override void OnWake() => m_Height = Viewport.Height;
}
