namespace Parlour.UI.Scrolling;

/// <summary>
/// Turns the horizontal scroll view on its object into pages that snap to its middle. Drags, the wheel, the arrow keys, two
/// buttons and a row of dots turn them. A page change is reported by name, with a vector of the previous and the current index.
/// </summary>
public sealed partial class ScrollSlider : Component
{
    private const float FlipSpeed = 200;
    private const float FirstSnapSpeed = 256;
    private const int DotsInRow = 12;

    public GridLayout groupsGridLayout = null!;
    public SceneObject scrollContent = null!;
    public GridLayout? pointersGridLayout;
    public SceneObject? nextButton, previousButton;
    public Label? currentGroupText;

    private int currentGroupIndex;
    private float groupAnchoredPosition, tempLerpSpeed;
    private Vector2 m_laidOutSize;
    private bool isRunning;

    public bool createGroupsPointers { get; set; } = true;

    public Template pointerTemplate { get; set; } = new(Pointer.Build);

    public Sprite? pointerEnabled { get; set; }

    public Sprite? pointerDisabled { get; set; }

    public float lerpSpeed { get; set; } = 8;

    /// <summary>A page's width as a share of the view's.</summary>
    public float groupWidthRatio { get; set; } = 1;

    public float groupHeightRatio { get; set; } = 1;

    public float groupSpacingRatio { get; set; } = 0.3f;

    public bool InitOnStart { get; set; } = true;

    public bool loop { get; set; } = true;

    /// <summary>Sizes the pages from the view.</summary>
    public bool _ForceResize { get; set; } = true;

    /// <summary>The messages go to its object; see <see cref="IMessageReceiver"/>.</summary>
    public Component? callBackHolder { get; set; }

    public string changeGroupCallBack { get; set; } = "OnChangeGroup";

    /// <summary>Sent when a snap has arrived.</summary>
    public string scrollGroupFinishedCallBack { get; set; } = "OnChangeGroup";

    public SceneObject[] groups { get; private set; } = [];

    public int previousGroupIndex { get; private set; } = -1;

    public bool isLerping { get; private set; }

    public bool isInitialised { get; private set; }

    /// <summary>Setting it moves nothing; see <see cref="GoToCurrentGroup"/>.</summary>
    public int CurrentGroupIndex { get => currentGroupIndex; set => (previousGroupIndex, currentGroupIndex) = (currentGroupIndex, value); }

    public SceneObject? CurrentGroup => groups.ElementAtOrDefault(currentGroupIndex);

    public ScrollView scrollRect => field ??= Owner.Get<ScrollView>();

    /// <summary>Finds the active pages in the content and jumps to the current one. Only the first call counts.</summary>
    public void Init()
    {
        if (isInitialised)
            return;
        groups = [.. scrollContent.FindAllBelow<Group>(activeOnly: true).OrderBy(group => group.Index).Select(group => group.Owner)];
        if (groups.Length == 0)
            Log.Warning("No groups found");
        CretePointers();
        CalculateGridLayoutsValues();
        GoToCurrentGroup();
        (tempLerpSpeed, isInitialised, isRunning) = (FirstSnapSpeed, true, true);

        // A signal holds a listener once, so a second initialisation binds nothing twice.
        nextButton?.Get<Button>().Clicked.AddListener(NextGroup);
        previousButton?.Get<Button>().Clicked.AddListener(PreviousGroup);
        scrollRect.DragBegan.AddListener(OnDragBegin);
        scrollRect.DragEnded.AddListener(OnDragEnd);
        scrollRect.Wheeled.AddListener(OnWheel);
    }

    /// <summary>Also goes back to index 0 and removes the dots, ready for a new <see cref="Init"/>.</summary>
    public void SetInitialised(bool initialised)
    {
        (isInitialised, currentGroupIndex) = (initialised, 0);
        pointersGridLayout?.Owner.DestroyChildren();
    }

    public void NextGroup()
    {
        Log.Debug("NextGroup");
        Step(1);
    }

    public void PreviousGroup()
    {
        Log.Debug("PreviousGroup");
        Step(-1);
    }

    public void GoToGroup(int index)
    {
        DisableCurrentPointer();
        CurrentGroupIndex = index;
        GoToCurrentGroup();
    }

    public void GoToCurrentGroup()
    {
        if (CurrentGroup is null)
            return;
        tempLerpSpeed = lerpSpeed;
        DisableFarGroups();
        previousButton?.Get<Button>().Interactable = currentGroupIndex > 0;
        nextButton?.Get<Button>().Interactable = currentGroupIndex < groups.Length - 1;
        if (IsCounted(CurrentGroup))
            currentGroupText?.Text = $"{currentGroupIndex + 1}/{groups.Count(IsCounted)}";

        scrollRect.StopMovement();
        CalcualteGroupAnchoredPosition();
        EnableCurrentPointer();
        EnableLerping();
        Report(changeGroupCallBack);
    }

    /// <summary>One step of the way to the current page.</summary>
    public void SnapToGroup()
    {
        scrollRect.StopMovement();
        scrollContent.X = Maths.Lerp(scrollContent.X, groupAnchoredPosition, tempLerpSpeed * Clock.Delta);
        if (MathF.Abs(scrollContent.X - groupAnchoredPosition) > 1)
            return;
        scrollContent.X = groupAnchoredPosition;
        DisableLerping();
        Report(scrollGroupFinishedCallBack);
    }

    public void EnableLerping() => isLerping = true;

    public void DisableLerping() => isLerping = false;

    public void EnableCurrentPointer() => CurrentPointer()?.Show(isCurrent: true, pointerEnabled);

    public void DisableCurrentPointer() => CurrentPointer()?.Show(isCurrent: false, pointerDisabled);

    public void OnDragBegin() => DisableLerping();

    /// <summary>A fast drag turns the page; a slow one, or one with no page to turn to, settles on the nearest.</summary>
    public void OnDragEnd()
    {
        var speed = scrollRect.Velocity.X;
        if (groups.Length == 0 || (MathF.Abs(speed) > FlipSpeed && Step(speed < 0 ? 1 : -1)))
            return;
        GoToGroup(groups.Index().MinBy(page => MathF.Abs(OffsetFromMiddle(page.Item))).Index);
    }

    protected override void OnStart()
    {
        if (InitOnStart)
            Init();
    }

    protected override void OnUpdate()
    {
        if (!isRunning)
            return;
        if (Owner.Size != m_laidOutSize)
        {
            CalculateGridLayoutsValues();
            CalcualteGroupAnchoredPosition();
            EnableLerping();
        }
        if (isLerping)
            SnapToGroup();
        if (!IsCovered && Keyboard.WasPressed(Key.Right))
            NextGroup();
        else if (!IsCovered && Keyboard.WasPressed(Key.Left))
            PreviousGroup();
    }

    /// <summary>Whether something else, as a dialog, lies over the middle of the pages. The arrow keys then belong to it.</summary>
    private bool IsCovered => HitTest.At(Camera.ToViewport(Owner.WorldBounds.Center)) is { } top && !top.IsWithin(Owner);

    private static bool IsCounted(SceneObject page) => !page.Get<Group>()._ExcludeFromPointers;

    private bool Step(int by)
    {
        var index = currentGroupIndex + by;
        if (groups.Length == 0 || (!loop && (index < 0 || index >= groups.Length)))
            return false;
        GoToGroup((index + groups.Length) % groups.Length);
        return true;
    }

    // A wheel sends many notches for one flick, so it waits until the page has nearly arrived.
    private void OnWheel(float notches)
    {
        if (notches != 0 && CurrentGroup is { } page && MathF.Abs(OffsetFromMiddle(page)) < Owner.Width / 4)
            Step(notches < 0 ? 1 : -1);
    }

    private void CretePointers()
    {
        if (!createGroupsPointers || pointersGridLayout is null)
            return;
        pointersGridLayout.Spacing = Vector2.Zero;
        foreach (var (dot, (index, page)) in groups.Index().Where(each => IsCounted(each.Item)).Index())
            Pointer.CreatePointer(dot, page, pointerTemplate, pointersGridLayout.Owner, () => GoToGroup(index), pointerDisabled);
    }

    private Pointer? CurrentPointer() =>
        pointersGridLayout?.Owner.FindAllBelow<Pointer>().Find(dot => dot.group?.Owner == CurrentGroup);

    private void CalculateGridLayoutsValues()
    {
        m_laidOutSize = Owner.Size;
        pointersGridLayout?.Rows = (groups.Length + DotsInRow - 1) / DotsInRow;
        if (!_ForceResize)
            return;
        groupsGridLayout.Spacing = new(Owner.Width * groupSpacingRatio, 0);
        groupsGridLayout.CellSize = Owner.Size * new Vector2(groupWidthRatio, groupHeightRatio);

        // The room beside narrow pages lets the first and the last reach the middle.
        var side = (Owner.Width - groupsGridLayout.CellSize.X) / 2;
        groupsGridLayout.Padding = new(side, 0, side, 0);
    }

    private void CalcualteGroupAnchoredPosition()
    {
        Layout.Rebuild(scrollContent);
        groupAnchoredPosition = scrollContent.X - (CurrentGroup is { } page ? OffsetFromMiddle(page) : 0);
    }

    /// <summary>Measured without the world, so that it also holds while the view is scaled to nothing.</summary>
    private float OffsetFromMiddle(SceneObject page)
    {
        var x = page.Rect.Center.X;
        for (var each = page; each != Owner; each = each.Parent!)
            x += each.X;
        return x - Owner.Rect.Center.X;
    }

    private void DisableFarGroups()
    {
        foreach (var (index, page) in groups.Index())
        {
            if (Math.Abs(index - currentGroupIndex) <= 1)
                page.EnableChildern();
            else
                page.DisableChildern();
        }
    }

    private void Report(string message)
    {
        if (message.Length > 0)
            callBackHolder?.Owner.Send(message, new Vector2(previousGroupIndex, currentGroupIndex));
    }
}
