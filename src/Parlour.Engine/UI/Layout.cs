using Parlour.Engine.Drawing;
using Parlour.Engine.Scenes;
using Parlour.Engine.Text;

namespace Parlour.Engine.UI;

/// <summary>
/// Sizes or arranges things from their contents, at the end of every step in which something changed. A child is only moved when
/// its slot changes, so it can be shaken or tweened in between.
/// </summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> Running = [];
    private static long _settledAt = -1;
    private readonly List<(SceneObject Child, Place Slot)> _slots = [];

    public Borders Padding { get; set => World.Revise(ref field, value); }

    /// <summary>The children to arrange, as of the current pass: the active ones that do not opt out.</summary>
    protected List<SceneObject> Items { get; } = [];

    /// <summary>The padding's total width and height.</summary>
    protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>Brings every layout on and below an object up to date now, and puts each child back in its slot.</summary>
    public static void Rebuild(SceneObject root)
    {
        var layouts = root.FindAllBelow<Layout>().FindAll(layout => layout.Enabled);
        layouts.ForEach(layout => layout._slots.Clear());
        layouts.ForEach(layout => layout.Apply());
    }

    internal static void ApplyAll()
    {
        var revision = World.Revision;
        if (revision == _settledAt)
            return;
        for (var i = 0; i < Running.Count; i++)
            Journal.Guard(Running[i], static layout => layout.Apply());
        // What a pass moves may change what another layout measures, so only a pass that moves nothing settles them.
        _settledAt = World.Revision == revision ? revision : -1;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        _slots.Clear();
    }

    protected abstract void Arrange();

    /// <summary>The shares of the spare room that lie to the left and above.</summary>
    protected static Vector2 Fractions(TextAlign align) => new Vector2((int)align % 3, (int)align / 3) / 2;

    /// <summary>Lets a child that fits its own contents settle its size.</summary>
    protected static void Settle(SceneObject child)
    {
        if (child.Find<Layout>() is { Enabled: true } layout)
            layout.Apply();
    }

    /// <summary>Gives an item its size, and its upper left corner as distances right and down from the padding's.</summary>
    protected void Put(int item, Vector2 corner, Vector2 size)
    {
        var child = Items[item];
        var slot = Place.TopLeft(Padding.Left + corner.X, Padding.Top + corner.Y, size.X, size.Y).Pivoted(child.Pivot.X, child.Pivot.Y);
        if (item == _slots.Count)
            _slots.Add(default);
        if (_slots[item] == (child, slot))
            return;
        _slots[item] = (child, slot);
        child.Place = slot;
    }

    /// <summary>Resizes the owner on the axes for which a length is given.</summary>
    protected void FitOwner(float? width, float? height)
    {
        if (width is { } w && MathF.Abs(w - Owner.Width) > 0.01f)
            Owner.Width = w;
        if (height is { } h && MathF.Abs(h - Owner.Height) > 0.01f)
            Owner.Height = h;
    }

    private void Apply()
    {
        Items.Clear();
        foreach (var child in Owner)
        {
            if (child.Active && child.Find<LayoutItem>() is not { Ignored: true })
                Items.Add(child);
        }

        if (_slots.Count > Items.Count)
            _slots.RemoveRange(Items.Count, _slots.Count - Items.Count);
        Arrange();
    }
}
