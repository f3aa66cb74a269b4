namespace Parlour.Games.Sudoku.Menus;

/// <summary>Makes the scroll view on its object come to rest on whole pages.</summary>
public sealed class SnapScrollRect : Component
{
    private const float SwipeSeconds = 0.15f;
    private const float Arrived = 1e-4f;

    private ScrollView scroll = null!;
    private float stepSize, target, beginDragTimer;
    private bool lerp;

    /// <summary>The number of pages.</summary>
    public int screens { get; set; }

    /// <summary>Each page's position in the scroll view, from 0 to 1.</summary>
    public float[] points { get; private set; } = [0];

    public int speed { get; set; } = 10;

    /// <summary>The current page.</summary>
    public int index { get; private set; }

    /// <summary>One for each page; only the current page's is shown.</summary>
    public List<SceneObject> indicators { get; set; } = [];

    public Label? tabName { get; set; }
    public string tabNamePrefix { get; set; } = "";
    public ScaleItem scaleItem { get; set; } = new();

    /// <summary>Faded out when the pager is sent past its last page.</summary>
    public CanvasFader? InstructionsCanvasFader { get; set; }

    public Action<int>? onPageChanged { get; set; }

    private float Position
    {
        get => scroll.Horizontal ? scroll.HorizontalPosition : scroll.VerticalPosition;
        set => scroll.NormalizedPosition = scroll.Horizontal ? scroll.NormalizedPosition.WithX(value) : new(0, value);
    }

    public void InitPoints(int pages)
    {
        (screens, stepSize) = (pages, pages < 2 ? 0 : 1f / (pages - 1));
        points = [.. Enumerable.Range(0, Math.Max(1, pages)).Select(page => page * stepSize)];
    }

    public void MoveToPage(int page)
    {
        if (page >= screens)
            InstructionsCanvasFader?.FadeOut();
        index = Math.Clamp(page, 0, points.Length - 1);
        (target, lerp) = (points[index], true);
        foreach (var (number, indicator) in indicators.Index())
            indicator.Active = number == index;
        tabName?.Text = $"{tabNamePrefix}{index + 1}";
        onPageChanged?.Invoke(index);
    }

    /// <summary>As <see cref="MoveToPage"/>, without the glide.</summary>
    public void SetPage(int page)
    {
        MoveToPage(page);
        Position = target;
        if (!scaleItem.enabled)
            return;
        foreach (var (number, item) in scroll.Content.Children.Index())
            item.Scale = new(number == index ? scaleItem.scaleTo : scaleItem.scaleNormal);
    }

    public void NextPage() => MoveToPage(index + 1);

    public void PreviousPage()
    {
        MoveToPage(index - 1);
        Sounds.PlayGroup("Hex_Button");
    }

    protected override void OnWake()
    {
        scroll = Owner.Get<ScrollView>();
        scroll.WheelStep = 0;
        scroll.DragBegan.AddListener(() => beginDragTimer = Clock.Time);
        scroll.DragEnded.AddListener(OnEndDrag);
        scroll.Wheeled.AddListener(notches => MoveToPage(Math.Min(index - Math.Sign(notches), screens - 1)));
        if (screens != 0)
            InitPoints(screens);
    }

    protected override void OnUpdate()
    {
        lerp &= !scroll.IsDragging;
        if (!lerp)
            return;
        var position = Maths.Lerp(Position, target, scroll.Elasticity * speed * Clock.Delta);
        lerp = MathF.Abs(position - target) > Arrived;
        Position = lerp ? position : target;
    }

    private void OnEndDrag()
    {
        if (Clock.Time - beginDragTimer > SwipeSeconds)
        {
            MoveToPage(points.Index().MinBy(point => MathF.Abs(point.Item - Position)).Index);
            return;
        }

        var direction = scroll.Velocity.X > 0 ? -1 : 1;
        Timer.Schedule(this, 0.1f, () => MoveToPage(SwipedPage(direction)));
    }

    /// <summary>The first page in the direction that the view is still close to or has yet to reach.</summary>
    private int SwipedPage(int direction)
    {
        for (var page = index; page >= 0 && page < points.Length; page += direction)
        {
            var ahead = (points[page] - Position) * direction;
            if (ahead > 0 || (Math.Abs(page - index) <= 1 && MathF.Abs(ahead) <= 0.2f * stepSize))
                return page;
        }

        return direction > 0 ? points.Length - 1 : 0;
    }
}
