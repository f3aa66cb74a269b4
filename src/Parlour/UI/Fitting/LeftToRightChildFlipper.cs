namespace Parlour.UI.Fitting;

/// <summary>Reverses a run of siblings while the language is written from right to left.</summary>
public sealed class LeftToRightChildFlipper : Component
{
    private bool m_LeftToRightOrientation = true;

    /// <summary>Neighbouring siblings, in their order.</summary>
    public SceneObject[] _ObjectstToFlip { get; set; } = [];

    public void FlipOrientation()
    {
        var first = _ObjectstToFlip.FirstOrDefault()?.SiblingIndex ?? 0;
        for (var i = 0; i < _ObjectstToFlip.Length; i++)
            _ObjectstToFlip[i].SiblingIndex = first + _ObjectstToFlip.Length - 1 - i;
        Array.Reverse(_ObjectstToFlip);
        m_LeftToRightOrientation = !m_LeftToRightOrientation;
    }

    protected override void OnEnable()
    {
        if (m_LeftToRightOrientation == (Localisation.CurrentLanguage == "Arabic"))
            FlipOrientation();
    }
}
