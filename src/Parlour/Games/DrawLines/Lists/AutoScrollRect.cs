namespace Parlour.Games.DrawLines.Lists;

/// <summary>Rolls a scroll view upwards without end, as for credits, and waits while the pointer holds it.</summary>
public sealed class AutoScrollRect : Component, IPressHandler
{
    public ScrollView? scrollRect { get; set; }

    public float autoScrollSpeed { get; set; } = 50;

    public bool isRunning { get; set; } = true;

    public bool isPointerDown { get; private set; }

    /// <summary>The content's lowest position in x, and its highest in y.</summary>
    public Vector2 scrollRange { get; set; }

    public void AutoScroll()
    {
        if (!isRunning || isPointerDown || scrollRect is null)
            return;
        var y = scrollRect.Content.AnchoredPosition.Y + autoScrollSpeed * Clock.Delta;
        ScrollTo(y >= scrollRange.Y ? scrollRange.X : y <= scrollRange.X ? scrollRange.Y : y);
    }

    public void OnPress(PointerEvent pointer) => isPointerDown = true;

    public void OnRelease(PointerEvent pointer) => isPointerDown = false;

    protected override void OnStart() => ScrollTo(scrollRange.X);

    protected override void OnUpdate() => AutoScroll();

    private void ScrollTo(float y) => scrollRect?.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition.WithY(y);
}
