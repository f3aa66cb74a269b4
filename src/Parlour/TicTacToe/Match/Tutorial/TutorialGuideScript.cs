namespace Parlour.TicTacToe.Match.Tutorial;

/// <summary>
/// An overlay that spotlights a rectangle or an object, with a text and a pointing hand, and waits for a tap on it.
/// </summary>
public sealed partial class TutorialGuideScript : Component
{
    private SceneObject? m_Target;
    private TimeoutHandle? _hiding;

    public FocusedRectView _TutorialView { get; private set; } = null!;

    public Label _Description { get; private set; } = null!;

    /// <summary>Makes the guide show by itself during the first launch, until it is tapped.</summary>
    public bool _ShowOnFirstSession { get; set; }

    public bool _Clicked { get; private set; }

    /// <summary>
    /// Puts the words below the spotlight and its hand, whichever side has more room: for a target in a card whose middle must stay
    /// in sight.
    /// </summary>
    public bool _WordsBelow { get; set; }

    /// <summary>Seconds from a tap until the guide vanishes.</summary>
    public float _HideDelay { get; set; }

    /// <summary>Spotlights an object and follows it.</summary>
    public void Show(SceneObject target, string description, Action? click)
    {
        Init(description, click);
        m_Target = target;
        FollowTarget();
    }

    /// <param name="rect">Its x and y are the spotlight's centre, measured from the guide's centre.</param>
    public void Show(Rect rect, string description, Action? click)
    {
        Init(description, click);
        m_Target = null;
        Spotlight(rect);
    }

    public void Init(string description, Action? click)
    {
        TimeoutSingleton.Remove(_hiding);
        _Description.Text = description;
        SetVisible(true);
        _TutorialView.VIEW_PORT_CLICK.RemoveAllListeners();
        _TutorialView.VIEW_PORT_CLICK.AddListener(Hide);
        if (click is not null)
            _TutorialView.VIEW_PORT_CLICK.AddOnce(click);
    }

    public void Hide()
    {
        _Clicked = true;
        TimeoutSingleton.Remove(_hiding);
        _hiding = TimeoutSingleton.Add(_HideDelay, () => SetVisible(false));
    }

    public void Clear()
    {
        _TutorialView.VIEW_PORT_CLICK.RemoveAllListeners();
        SetVisible(false);
    }

    public void SetVisible(bool active)
    {
        foreach (var child in Owner)
            child.Active = active;
    }

    protected override void OnEnable()
    {
        if (!_ShowOnFirstSession)
            return;
        SetVisible(!_Clicked && GameModel.Instance._GameState.SessionCounter < 2);
        _TutorialView.VIEW_PORT_CLICK.AddListener(Hide);
    }

    protected override void OnUpdate()
    {
        FollowTarget();
        AnimateHand();
    }

    private void FollowTarget()
    {
        if (m_Target is not { IsDestroyed: false } target)
            return;
        var centre = _TutorialView.Owner.ToLocal(target.WorldBounds.Center);
        Spotlight(new Rect(centre, target.Size));
    }

    private void Spotlight(Rect rect)
    {
        _TutorialView.SetRectangle(rect);
        PlaceMarks(Rect.Around(rect.Min, rect.Size));
    }
}
