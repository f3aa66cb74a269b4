namespace Parlour.UI.Scrolling;

/// <summary>Makes the scroll view on its object rest on whole pages. A quick swipe or a notch of the wheel turns one.</summary>
public abstract class PageSnap : Component
{
    private const float LongestSwipe = 0.15f;
    private const float CoastSeconds = 0.1f;
    private const float RestingDistance = 1e-4f;

    private ScrollView scroll = null!;
    private float target, beginDragTimer;
    private int direction;

    /// <summary>The number of pages.</summary>
    public int screens { get; set; }

    /// <summary>Times the view's elasticity, the share of the remaining way that is gone in a second.</summary>
    public float speed { get; init; } = 10;

    /// <summary>Each page's normalised scroll position.</summary>
    public IReadOnlyList<float> points { get; private set; } = [0];

    public float stepSize { get; private set; }

    /// <summary>The current page.</summary>
    public int index { get; private set; }

    /// <summary>True while the view is on its way to the current page.</summary>
    public bool lerp { get; private set; }

    /// <summary>One object for each page, shown only while that page is the current one.</summary>
    public List<SceneObject> indicators { get; init; } = [];

    public Label? tabName { get; init; }

    public string tabNamePrefix { get; init; } = "";

    public ScaleItem scaleItem { get; init; } = new();

    public Action<int>? onPageChanged { get; set; }

    private float Position
    {
        get => scroll.Horizontal ? scroll.HorizontalPosition : scroll.VerticalPosition;
        set => scroll.ScrolledShare = new(value);
    }

    public void InitPoints(int pages)
    {
        (screens, stepSize) = (pages, pages < 2 ? 0 : 1f / (pages - 1));
        points = [.. Enumerable.Range(0, Math.Max(1, pages)).Select(page => page * stepSize)];
    }

    public void MoveToPage(int page) => Turn(page, atOnce: false);

    public void SetPage(int page) => Turn(page, atOnce: true);

    public virtual void NextPage() => MoveToPage(index + 1);

    public void PreviousPage()
    {
        MoveToPage(index - 1);
        MyButton.PlayClick();
    }

    public void UpdateIndicator()
    {
        foreach (var (page, indicator) in indicators.Index())
            indicator.Active = page == index;
        tabName?.Text = tabNamePrefix + (index + 1);
    }

    /// <summary>Enlarges the content's child that belongs to a page, and returns the others to their normal size.</summary>
    public void ScaleEffect(int page, bool atOnce)
    {
        foreach (var (each, item) in scroll.Content.Children.Index())
        {
            var scale = each == page ? scaleItem.scaleTo : scaleItem.scaleNormal;
            item.StopTweens();
            if (atOnce)
                item.Scale = new(scale);
            else
                item.ScaleTo(scale, scaleItem.time);
        }
    }

    public int FindNearest_SlowSwipe(float position) => points.Index().MinBy(page => MathF.Abs(page.Item - position)).Index;

    /// <summary>The first page in the swipe's direction that the view has hardly left or not yet reached.</summary>
    public int FindNearest_FastSwipe(float position)
    {
        for (var page = index; page >= 0 && page < points.Count; page += direction)
        {
            var ahead = (points[page] - position) * direction;
            if (ahead > 0 || (Math.Abs(page - index) <= 1 && MathF.Abs(ahead) < 0.2f * stepSize))
                return page;
        }

        return direction > 0 ? points.Count - 1 : 0;
    }

    protected override void OnWake()
    {
        scroll = Owner.Get<ScrollView>();
        scroll.WheelStep = 0;
        scroll.DragBegan.AddListener(OnBeginDrag);
        scroll.DragEnded.AddListener(OnEndDrag);
        scroll.Wheeled.AddListener(notches => MoveToPage(Math.Min(index - MathF.Sign(notches), screens - 1)));
        InitPoints(screens);
    }

    protected override void OnUpdate()
    {
        if (!lerp || scroll.IsDragging)
            return;
        var next = Maths.Lerp(Position, target, scroll.Elasticity * speed * Clock.Delta);
        lerp = MathF.Abs(next - target) > RestingDistance;
        Position = lerp ? next : target;
    }

    /// <summary>Makes a page the current one. One that does not exist stands for the nearest that does.</summary>
    protected virtual void Turn(int page, bool atOnce)
    {
        index = Math.Clamp(page, 0, points.Count - 1);
        (target, lerp) = (points[index], !atOnce);
        if (atOnce)
            Position = target;
        UpdateIndicator();
        onPageChanged?.Invoke(index);
    }

    private void OnBeginDrag()
    {
        StopRoutines();
        (lerp, beginDragTimer) = (false, Clock.Time);
    }

    private void OnEndDrag()
    {
        if (Clock.Time - beginDragTimer > LongestSwipe)
        {
            MoveToPage(FindNearest_SlowSwipe(Position));
            return;
        }

        direction = (scroll.Horizontal ? scroll.Velocity.X : scroll.Velocity.Y) > 0 ? -1 : 1;
        Timer.Schedule(this, CoastSeconds, () => MoveToPage(FindNearest_FastSwipe(Position)));
    }
}
