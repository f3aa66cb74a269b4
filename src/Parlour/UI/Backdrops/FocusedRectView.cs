namespace Parlour.UI.Backdrops;

/// <summary>The tutorials' spotlight, whose click area may hang from anchors of its own.</summary>
public sealed class FocusedRectView : RectView
{
    /// <summary>Added to every rectangle that is set.</summary>
    public Vector2 ClickableAreaOffset { get; set; }

    /// <summary>When false, the spotlight's centre is measured from the click area's anchors.</summary>
    public bool OverrideAnchorInScene { get; set; } = true;

    /// <summary>Redraws in every step.</summary>
    public bool UseNormalUpdate { get; set; }

    /// <summary>A spotlight with its panels and its click area.</summary>
    public static SceneObject Build()
    {
        var spotlight = new SceneObject("Spotlight") { new FocusedRectView().As(out var view) };
        view.CreateBackground();
        view.CreateClickAbleArea();
        return spotlight;
    }

    public override void SetRectangle(Rect rect) => base.SetRectangle(new(rect.Min + ClickableAreaOffset, rect.Size));

    public override void Update2()
    {
        if (UseNormalUpdate)
            RedrawBackground();
    }

    protected override Vector2 PlaceClickArea(Vector2 center, Vector2 size)
    {
        if (OverrideAnchorInScene || _ClickAbleArea is not { } area)
            return base.PlaceClickArea(center, size);
        (area.Size, area.AnchoredPosition) = (size, center);
        return area.Position;
    }
}
