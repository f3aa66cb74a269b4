namespace Parlour.UI.Scrolling;

/// <summary>Marks a page of a <see cref="ScrollSlider"/>.</summary>
public sealed class Group : Component
{
    public int Index { get; set; }

    /// <summary>The page gets no dot and is not counted in the caption.</summary>
    public bool _ExcludeFromPointers { get; set; }

    /// <summary>Makes a page whose grid has so many columns.</summary>
    public static SceneObject CreateGroup(Template template, SceneObject parent, int index, int columns)
    {
        var page = template.Build().Named($"Group-{index + 1:D2}");
        page.GetOrAdd<Group>().Index = index;
        page.Find<GridLayout>()?.Columns = columns;
        return parent.Add(page);
    }
}
