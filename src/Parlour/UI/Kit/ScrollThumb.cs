namespace Parlour.UI.Kit;

/// <summary>
/// A thin mark at the right edge of a vertical scroll view that tells how much there is, and where the view is in it.
/// </summary>
public sealed class ScrollThumb(ScrollView scroll) : Component
{
    private const float Inset = 6;

    protected override void OnLateUpdate()
    {
        var (view, overflow) = (scroll.Owner.Height, scroll.Overflow.Y);
        Owner.Opacity = overflow > 1 ? 1 : 0;
        if (overflow <= 1)
            return;
        var track = view - 2 * Inset;
        var length = MathF.Max(28, track * view / (view + overflow));
        Owner.Place = Place.BottomRight(3, Inset + (track - length) * Maths.Clamp01(scroll.VerticalPosition), 4, length);
    }
}
