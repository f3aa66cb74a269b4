namespace Parlour.UI.Scrolling;

/// <summary>The dot that stands for one page of a <see cref="ScrollSlider"/>.</summary>
public sealed class Pointer : Component
{
    private const float OtherPageAlpha = 0.3f;

    public Group? group { get; set; }

    /// <summary>A small disc in a larger target.</summary>
    public static SceneObject Build() =>
        new SceneObject("Pointer") { new Pointer(), Ui.Image("Dot", Place.Sized(12, 12), "kit/disc") }.Clickable().WithSound("tick");

    /// <summary>Does nothing without the page, the template or the parent.</summary>
    public static void CreatePointer(
        int index, SceneObject? group, Template? template, SceneObject? parent, Action onClick, Sprite? sprite = null)
    {
        if (group is null || template is null || parent is null)
            return;
        var dot = template.Build().Named($"Pointer-{index + 1:D2}");
        var pointer = dot.GetOrAdd<Pointer>();
        pointer.group = group.Get<Group>();
        pointer.Show(isCurrent: false, sprite);
        dot.Get<Button>().Clicked.AddListener(onClick);
        parent.Add(dot);
    }

    /// <summary>Without a sprite, the dot keeps the one it has.</summary>
    public void Show(bool isCurrent, Sprite? sprite)
    {
        if (Owner.FindBelow<Picture>() is { } picture)
            (picture.Alpha, picture.Sprite) = (isCurrent ? 1 : OtherPageAlpha, sprite ?? picture.Sprite);
    }
}
