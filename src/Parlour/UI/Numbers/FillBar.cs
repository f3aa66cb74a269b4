namespace Parlour.UI.Numbers;

/// <summary>A progress bar with a caption such as "3/10".</summary>
public class FillBar : Component
{
    private const float FillTime = 0.3f;

    private Tween? m_filling;

    public TextAditionAnimationScript _EnergyBar = null!;

    public Picture _FillerImage = null!;

    /// <summary>Fills by moving the picture's right anchor, which keeps its rounded end, instead of by cutting it.</summary>
    public bool _AnchorFill { get; set; }

    /// <param name="difference">The change that floats away from the caption when animated.</param>
    public void SetFill(int value, int maxValue, bool animate = false, int difference = 0)
    {
        var filler = _FillerImage.Owner;
        filler.Active = value != 0 || !_AnchorFill;
        var fill = value == 0 ? 0 : Maths.Clamp01((float)value / maxValue);
        var caption = $"{value}/{maxValue}";

        m_filling?.Stop();
        m_filling = _AnchorFill ? filler.AnchorMaxTo(new(fill, 1), FillTime) : _FillerImage.FillTo(fill, FillTime);
        if (animate)
        {
            _EnergyBar.AnimateAddCount(caption, difference);
            return;
        }
        m_filling.Finish();
        _EnergyBar.SetCount(caption);
    }
}
