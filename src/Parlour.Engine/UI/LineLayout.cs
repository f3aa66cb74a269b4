using Parlour.Engine.Scenes;
using Parlour.Engine.Text;

namespace Parlour.Engine.UI;

/// <summary>What rows and columns have in common: children one after another along one axis.</summary>
public abstract class LineLayout(int along, float spacing) : Layout
{
    public float Spacing { get; set => World.Revise(ref field, value); } = spacing;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public TextAlign Align { get; set => World.Revise(ref field, value); } = TextAlign.Center;

    /// <summary>Makes every child as high as a row, or as wide as a column.</summary>
    public bool Stretch { get; set => World.Revise(ref field, value); }

    /// <summary>Divides the length equally among the children.</summary>
    public bool Equal { get; set => World.Revise(ref field, value); }

    /// <summary>Makes the owner just long enough for its children. It grows about its pivot.</summary>
    public bool FitContent { get; set => World.Revise(ref field, value); }

    private int Across => 1 - along;

    protected override void Arrange()
    {
        var (length, shares) = Measure();
        if (FitContent)
            FitOwner(along == 0 ? length + PaddingSize.X : null, along == 1 ? length + PaddingSize.Y : null);

        var room = Owner.Size - PaddingSize;
        var spare = room[along] - length;
        var align = Fractions(Align);
        var corner = Vector2.Zero;
        corner[along] = shares > 0 ? 0 : spare * align[along];
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Items[i].Size;
            if (ShareOf(Items[i]) is > 0 and var share)
                size[along] = MathF.Max(0, spare * share / shares);
            corner[Across] = (room[Across] - size[Across]) * align[Across];
            Put(i, corner, size);
            corner[along] += size[along] + Spacing;
        }
    }

    /// <summary>The length taken by the gaps and by the children that keep their size, and the sum of the others' shares.</summary>
    private (float Length, float Shares) Measure()
    {
        var (length, shares) = (Spacing * Math.Max(0, Items.Count - 1), 0f);
        foreach (var child in Items)
        {
            if (Stretch)
            {
                var size = child.Size;
                size[Across] = (Owner.Size - PaddingSize)[Across];
                child.Size = size;
            }

            Settle(child);
            if (ShareOf(child) is > 0 and var share)
                shares += share;
            else
                length += child.Size[along];
        }

        return (length, shares);
    }

    private float ShareOf(SceneObject child) => FitContent ? 0 : Equal ? 1 : child.Find<LayoutItem>()?.Share ?? 0;
}
