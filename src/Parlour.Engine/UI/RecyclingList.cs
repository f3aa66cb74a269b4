using Parlour.Engine.Scenes;

namespace Parlour.Engine.UI;

/// <summary>The way in which a list runs from its first item.</summary>
public enum ListDirection { Down, Up, Right }

/// <summary>Fills the scroll view on its object with a long run of equal items, of which only those in view exist.</summary>
/// <param name="buildItem">Makes an object with a <see cref="RecyclingItem"/>. The list sets its place.</param>
/// <param name="itemLength">An item's height, or its width in a list that runs to the right.</param>
public sealed class RecyclingList(Func<SceneObject> buildItem, float itemLength) : Component
{
    private readonly SortedList<int, RecyclingItem> _shown = [];
    private readonly Stack<RecyclingItem> _spare = [];
    private bool _isSetUp;

    public ListDirection Direction { get; init; }

    /// <summary>Empty room before the first item and after the last.</summary>
    public (float Start, float End) Margins { get; init; }

    public int Count
    {
        get;
        set
        {
            field = value;
            if (_isSetUp)
                Reload();
        }
    }

    public ScrollView Scroll => field ??= Owner.Get<ScrollView>();

    /// <summary>The items that exist now, by rising index.</summary>
    internal IEnumerable<RecyclingItem> Items => _shown.Values;

    private Vector2 Forward => Direction switch
    {
        ListDirection.Down => -Vector2.UnitY,
        ListDirection.Up => Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    /// <summary>Has every item in view show its position afresh. The list stays where it is.</summary>
    public void Reload()
    {
        SetUp();
        Scroll.Content.ExtraSize = Vector2.Abs(Forward) * MathF.Max(0, Margins.Start + Count * itemLength + Margins.End);
        while (_shown.Count > 0)
            Retire(_shown.Count - 1);
        ShowItemsInView();
    }

    /// <summary>Centres the view on the point that lies <paramref name="offset"/> further along than an item's middle.</summary>
    public void SlideTo(int index, float seconds = 0, float offset = 0)
    {
        if (!_isSetUp)
            Reload();
        Scroll.CenterOn(Forward * (MiddleOf(index) + offset), seconds);
        ShowItemsInView();
    }

    protected override void OnStart()
    {
        if (!_isSetUp)
            Reload();
    }

    protected internal override void OnLateUpdate() => ShowItemsInView();

    private float MiddleOf(int index) => Margins.Start + index * itemLength + itemLength / 2;

    /// <summary>A band across the parent, anchored at the edge where the list starts.</summary>
    private Place Band(Vector2 pivot, float distance, float length)
    {
        var (edge, across) = ((Vector2.One - Forward) / 2, Vector2.One - Vector2.Abs(Forward));
        return new(edge - across / 2, edge + across / 2, pivot, Forward * distance, Vector2.Abs(Forward) * length);
    }

    private void SetUp()
    {
        if (_isSetUp)
            return;
        _isSetUp = true;
        (Scroll.Horizontal, Scroll.Vertical) = (Direction == ListDirection.Right, Direction != ListDirection.Right);
        Scroll.Content.Place = Band((Vector2.One - Forward) / 2, 0, 0);
    }

    private void ShowItemsInView()
    {
        var start = -Vector2.Dot(Scroll.Content.AnchoredPosition, Forward) - Margins.Start;
        var first = Math.Max(0, (int)MathF.Floor(start / itemLength));
        var last = Math.Min(Count - 1, (int)MathF.Floor((start + Vector2.Dot(Owner.Size, Vector2.Abs(Forward))) / itemLength));
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown.GetKeyAtIndex(i) < first || _shown.GetKeyAtIndex(i) > last)
                Retire(i);
        }

        for (var index = first; index <= last; index++)
        {
            if (!_shown.ContainsKey(index))
                Show(index);
        }
    }

    private void Retire(int slot)
    {
        var item = _shown.GetValueAtIndex(slot);
        _shown.RemoveAt(slot);
        item.Owner.Active = false;
        _spare.Push(item);
    }

    private void Show(int index)
    {
        if (!_spare.TryPop(out var item))
            item = Scroll.Content.Add(buildItem()).Get<RecyclingItem>();
        _shown.Add(index, item);
        item.Owner.Place = Band(new(0.5f), MiddleOf(index), itemLength);
        item.Owner.Active = true;
        item.Reload(this, index);
    }
}
