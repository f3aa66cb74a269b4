using Parlour.Engine.Scenes;
using Parlour.Engine.Text;

namespace Parlour.Engine.UI;

/// <summary>Makes its object as wide as the text of the label on it, or as high as that text is when wrapped.</summary>
public sealed class TextFit : Layout
{
    private (string Text, float FontSize, FontWeight Weight, float Width) _measured;
    private Vector2 _size;

    /// <summary>Fits the height to the object's width instead of the width to the text.</summary>
    public bool Vertical { get; init; }

    /// <summary>Beyond this the label is left to shrink its text.</summary>
    public float MaxWidth { get; set => World.Revise(ref field, value); } = float.PositiveInfinity;

    /// <summary>The label to measure; the first on or below the object unless set.</summary>
    public Label Label { get => field ??= Owner.FindBelow<Label>()!; set => World.Revise(ref field, value); }

    protected override void Arrange()
    {
        var wanted = (Label.Text, Label.FontSize, Label.Weight, Width: Vertical ? Owner.Width - PaddingSize.X : float.PositiveInfinity);
        if (wanted != _measured)
            (_measured, _size) = (wanted, Vector2.Round(
                Label.Measure(wanted.Width), MidpointRounding.ToPositiveInfinity) + PaddingSize);
        FitOwner(Vertical ? null : MathF.Min(_size.X, MaxWidth), Vertical ? _size.Y : null);
    }
}
