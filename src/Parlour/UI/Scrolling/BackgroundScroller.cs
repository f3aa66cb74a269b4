namespace Parlour.UI.Scrolling;

/// <summary>Cross-fades and shifts backgrounds as the scroll view on its object passes from page to page.</summary>
public class BackgroundScroller : Component
{
    public bool _HorizontalScroll { get; set; }

    public bool _VerticalScroll { get; set; }

    public bool _MoveBackgorunds { get; set; }

    /// <summary>A page counts as reached when it enters the view, not when it arrives at its near edge.</summary>
    public bool _ContainerSizeShift { get; set; }

    public ScrollableMonoBackground[] _Backgrounds { get; set; } = [];

    /// <summary>The number of pages.</summary>
    public int _Count { get; set; }

    /// <summary>A page's length.</summary>
    public int _ItemSize { get; set; }

    public int _CurrentIndex { get; set; }

    /// <summary>A page's length as a share of the whole way that the view can scroll.</summary>
    public float _Step { get; private set; }

    /// <summary>The view's length as such a share.</summary>
    public float shift { get; private set; }

    /// <summary>1 after passing to a later page, -1 to an earlier one, 0 beyond the ends.</summary>
    public int _MoveDirection { get; private set; }

    /// <summary>The scroll positions between which the current page holds.</summary>
    public (float Low, float High) GetSliderInterval()
    {
        var low = _Step * _CurrentIndex - (_ContainerSizeShift ? shift : 0);
        return (MathF.Max(0, low), low + _Step);
    }

    public virtual void OnIndexChanged(Vector2 position)
    {
        if ((_HorizontalScroll && !Follow(position.X)) || (_VerticalScroll && !Follow(position.Y)) || !_MoveBackgorunds)
            return;
        var slide = (position - new Vector2(GetSliderInterval().Low)) / _Step;
        MoveBackground(new(_HorizontalScroll ? slide.X : 0, _VerticalScroll ? slide.Y : 0), shift);
    }

    public virtual void NextObject() => Prepare(Math.Min(_CurrentIndex + 1, _Count - 1));

    public virtual void Previousobject() => Prepare(Math.Max(_CurrentIndex - 1, 0));

    public virtual void FadeSwitch()
    {
        foreach (var background in _Backgrounds)
            background.FadeSwitch();
    }

    public void MoveBackground(Vector2 slide, float viewShare)
    {
        foreach (var background in _Backgrounds)
            background.Move(slide, viewShare);
    }

    protected override void OnStart()
    {
        var scroll = Owner.Get<ScrollView>();
        Layout.Rebuild(Owner);
        var view = Owner.Size == scroll.Content.Size ? Owner.Parent! : Owner;
        var (length, visible) = _HorizontalScroll ? (scroll.Content.Width, view.Width) : (scroll.Content.Height, view.Height);
        var way = MathF.Max(1, length - visible);
        (_Step, shift) = (_ItemSize / way, visible / way);

        scroll.Scrolled.AddListener(OnIndexChanged);
        foreach (var background in _Backgrounds)
            background.SetVisbleIndex(_CurrentIndex);
    }

    /// <summary>False beyond the ends of the scroll.</summary>
    private bool Follow(float position)
    {
        if (position is < 0 or > 1)
        {
            _MoveDirection = 0;
            return false;
        }
        if (position >= GetSliderInterval().High)
        {
            NextObject();
            FadeSwitch();
            _MoveDirection = 1;
        }
        if (position < GetSliderInterval().Low)
        {
            Previousobject();
            FadeSwitch();
            _MoveDirection = -1;
        }
        return true;
    }

    private void Prepare(int index)
    {
        _CurrentIndex = index;
        foreach (var background in _Backgrounds)
            background.SetHiddenIndex(index);
    }
}
