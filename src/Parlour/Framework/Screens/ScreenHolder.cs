namespace Parlour.Framework.Screens;

/// <summary>
/// The navigator. It shows one full screen at a time, stacks popups above it and hands the back key to whatever is on top. An
/// instance is made from the template registered under the item's id when it is first shown, and then kept.
/// </summary>
public class ScreenHolder : Component
{
    public static ScreenHolder Instance { get; private set; } = null!;

    /// <summary>The id of the full screen opened last. The hub clears it when it switches games.</summary>
    public static string? _CurrentScreen { get; set; }

    public List<ScreenItem> _Screens { get; } = [];

    /// <summary>The full screen on show; an item without an instance before the first.</summary>
    public ScreenItem _CurrentScreenItem { get; private set; } = new();

    /// <summary>The open popups; the last is on top.</summary>
    public List<ScreenItem> _OpenedPopups { get; } = [];

    public ScreenChangeSingal _ScreenChangeSignal => ScreenEngineContext.ScreenChange;

    public bool _PreventEscapeClick { get; set; }

    /// <summary>Whether the current scene runs its screens here. The top bar sets it on every scene change.</summary>
    public bool _Active { get; set; } = true;

    /// <summary>What <see cref="ScreenIds.BaseAppScreen"/> leads to: the hub in its own scene, else the game's first screen.</summary>
    public static ScreenItem HomeScreen =>
        Scene.Current.Name == GameSwitch.HubScene
            ? ScreenIds.GameHubScreen
            : GameModel.Instance?.CurrentGame._BaseScreen ?? ScreenIds.MainMenuScreen;

    /// <summary>
    /// Opens a screen or popup and returns its view. One that is already open is not set up again, and an id that is not in the
    /// table is a popup. When the id has no template, that is logged and nothing changes.
    /// </summary>
    public IScreenView? ShowScreen(string screenId, params object?[]? initParams)
    {
        if (screenId == ScreenIds.BaseAppScreen._ScreenId)
            screenId = HomeScreen._ScreenId;
        if (screenId == _CurrentScreenItem._ScreenId)
        {
            _CurrentScreenItem.Activate();
            ViewOf<FadeableScreenView>(_CurrentScreenItem)?.Uncover();
            return ViewOf<IScreenView>(_CurrentScreenItem);
        }

        if (_OpenedPopups.Find(popup => popup._ScreenId == screenId) is { } open)
            return ViewOf<IScreenView>(open);

        var item = ItemFor(screenId);
        if (Load(item) is not { } view)
            return null;
        if (item._IsPopup)
            OpenPopup(item, view, initParams ?? []);
        else
            OpenScreen(item, view, initParams ?? []);
        return view;
    }

    /// <inheritdoc cref="ShowScreen(string, object[])"/>
    public IScreenView? ShowScreen(ScreenItem screen, params object?[]? initParams) => ShowScreen(screen._ScreenId, initParams);

    /// <inheritdoc cref="ShowScreen(string, object[])"/>
    public T? ShowScreen<T>(ScreenItem screen, params object?[]? initParams) where T : class => ShowScreen(screen, initParams) as T;

    /// <summary>Shows a screen after fading the current one out, if that one can fade.</summary>
    public void FadeScreen(ScreenItem screen, params object?[]? initParams)
    {
        if (ViewOf<FadeableScreenView>(_CurrentScreenItem) is { } current)
            current.FadeScreen(screen, initParams);
        else
            ShowScreen(screen, initParams);
    }

    /// <summary>Closes the top popup. The signal carries the full screen, even when another popup is now on top.</summary>
    public void CloseLastPopup()
    {
        if (_OpenedPopups.Count > 0)
            CloseTopPopup();
        Reveal();
    }

    public void CloseAllPopups()
    {
        while (_OpenedPopups.Count > 0)
            CloseTopPopup();
        Reveal();
    }

    public ScreenItem GetCurrentOpenedScreen() => _OpenedPopups is [.., var top] ? top : _CurrentScreenItem;

    /// <summary>Whether a screen is the current one, or one that going back from it would lead to.</summary>
    public bool IsOnTheWayBack(ScreenItem screen)
    {
        var seen = new HashSet<ScreenItem>();
        for (var item = _CurrentScreenItem; item is not null && seen.Add(item); item = BackScreenOf(item))
        {
            if (item._ScreenId == screen._ScreenId)
                return true;
        }

        return false;
    }

    /// <summary>Goes back from whatever is on top, unless that is a screen which is leaving already.</summary>
    public void NavigationBackClicked()
    {
        if (_OpenedPopups is [.., var top])
        {
            if (ViewOf<BasePopupScreen>(top) is { } popup)
                popup.Back();
            else
                CloseLastPopup();
        }
        else if (ViewOf<ScreenView>(_CurrentScreenItem) is { } screen and not FadeableScreenView { IsLeaving: true })
        {
            screen.Back();
        }
    }

    protected override void OnWake()
    {
        Instance = this;
        _Screens.AddRange(ScreenIds.All);
        foreach (var item in _Screens.Where(item => item._Screen is { IsDestroyed: false }))
        {
            item.Deactivate();
            item._Screen!.SetParent(Owner);
        }
    }

    protected override void OnUpdate()
    {
        if (!_PreventEscapeClick && Keyboard.TakePress(Key.Escape))
            NavigationBackClicked();
    }

    /// <summary>Told of every item that comes to the top; <paramref name="type"/> is "Screen" or "Popup".</summary>
    protected virtual void LogScreen(ScreenItem screenItem, string type)
    {
    }

    private static T? ViewOf<T>(ScreenItem item) where T : class => item._Screen?.Find<T>();

    private static ScreenItem? BackScreenOf(ScreenItem item) => ViewOf<FadeableGenericBackScreenView>(item)?._BackScreen;

    private ScreenItem ItemFor(string screenId)
    {
        var item = _Screens.Find(listed => listed._ScreenId == screenId);
        if (item is null)
            _Screens.Add(item = new ScreenItem(screenId, screen: null, isPopup: true, hideScreensUnder: true));
        return item;
    }

    /// <summary>
    /// A new instance wakes and is switched off again, so that its first <c>Init</c> finds it as every later one does.
    /// </summary>
    private IScreenView? Load(ScreenItem item)
    {
        if (item._Screen.IsNullOrDestroyed())
        {
            item._Screen = Template.Find(item._ScreenId)?.Spawn(Owner);
            item.Deactivate();
        }

        var view = ViewOf<IScreenView>(item);
        if (view is null)
            Log.Error($"\"{item._ScreenId}\" cannot be shown: it has no template with a view.");
        return view;
    }

    private void OpenPopup(ScreenItem item, IScreenView view, object?[] initParams)
    {
        view.RenderBackground();
        view.Init(initParams);
        item.Activate();
        item._Screen!.BringToFront();
        _OpenedPopups.Add(item);
        view.FadeIn();

        _CurrentScreenItem.Deactivate();
        if (item._HideScreensUnder)
            _OpenedPopups.TakeWhile(below => below != item).ToList().ForEach(below => below.Deactivate());
        _ScreenChangeSignal.Dispatch(item);
        LogScreen(item, "Popup");
    }

    private void OpenScreen(ScreenItem item, IScreenView view, object?[] initParams)
    {
        ViewOf<IScreenView>(_CurrentScreenItem)?.FadeOut();
        _CurrentScreenItem.Deactivate();

        // The screen is shown even if its set-up fails: the player can still go back from it.
        Journal.Guard(() => view.Init(initParams));
        _CurrentScreenItem = item;
        _CurrentScreen = item._ScreenId;
        item.Activate();
        _OpenedPopups.ForEach(popup => popup._Screen!.BringToFront());
        view.FadeIn();
        _ScreenChangeSignal.Dispatch(item);
        LogScreen(item, "Screen");
    }

    private void CloseTopPopup()
    {
        var popup = _OpenedPopups[^1];
        ViewOf<IScreenView>(popup)?.FadeOut();
        popup.Deactivate();
        _OpenedPopups.Remove(popup);
    }

    private void Reveal()
    {
        var top = GetCurrentOpenedScreen();
        top.Activate();
        LogScreen(top, top._IsPopup ? "Popup" : "Screen");
        _ScreenChangeSignal.Dispatch(_CurrentScreenItem);
    }
}
