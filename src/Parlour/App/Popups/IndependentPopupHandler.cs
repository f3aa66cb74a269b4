using Parlour.App.Hub;
using Parlour.Progression.Achievements;
using Parlour.Progression.Daily;
using Parlour.TicTacToe.Menus.Popups;

namespace Parlour.App.Popups;

/// <summary>
/// Owns the popups that work in every scene, with or without the navigator. It puts them on the scene's main canvas, so they end
/// with the scene.
/// </summary>
public sealed partial class IndependentPopupHandler : Component
{
    private const float NotificationSlide = 114;

    private BasePopupScreen? _fullSizePopup;
    private GenericPopup? _message;
    private SceneObject? _dailyBonusButton;
    private SceneObject? _promoButton;
    private SceneObject? _confirmDialog;

    public static IndependentPopupHandler _Instance { get; private set; } = null!;

    /// <summary>The tooltips, leave dialogs and promotion buttons on screen.</summary>
    public List<SceneObject> _AliveIndependentPopups
    {
        get
        {
            field.RemoveAll(popup => popup.IsDestroyed);
            return field;
        }
    } = [];

    // Each of the three flags also falls when its object is destroyed, as by a scene load.
    public bool _DailyBonusButtonVisible { get => field && _dailyBonusButton is { IsDestroyed: false }; set; }

    public bool _GamePromoButtonVisible { get => field && _promoButton is { IsDestroyed: false }; set; }

    public bool _ConfirmDialogVisible { get => field && _confirmDialog is { IsDestroyed: false }; set; }

    /// <summary>Whether the options, the game choice or a warning covers the scene.</summary>
    public bool CoversScene => _fullSizePopup is { IsDestroyed: false };

    /// <summary>The league-ended notification has been shown in this run.</summary>
    public bool _LeagueNotificationTriggered { get; set; }

    /// <summary>Stretches a popup over a canvas.</summary>
    public static void SetPosition(SceneObject popup, SceneObject canvas)
    {
        popup.SetParent(canvas);
        popup.Scale = Vector2.One;
        popup.Place = Place.Fill();
    }

    /// <summary>Slides a notification down from the top edge, and after four seconds away again.</summary>
    public static void ShowNotification(SceneObject notification, float delay = 0)
    {
        // Its lower edge starts on the canvas's upper edge.
        notification.Place = new Place(new(0.5f, 1), new(0.5f, 1), new(0.5f, 0), Vector2.Zero, notification.Size);
        notification.SortOrder = Layers.Notification;
        notification.Sequence()
            .Wait(delay)
            .Call(() => Sounds.Play("notify"))
            .Add(notification.MoveAnchoredTo(new(0, -NotificationSlide), 1.2f))
            .Wait(4)
            .Add(notification.MoveAnchoredTo(Vector2.Zero, 1))
            .Then(() => notification.Destroy());
    }

    public void ShowGameSelectPopup() => ShowFullSize(GameSelectPopupView.Build());

    public void ShowOptions() => ShowFullSize(OptionsPopupView.Build());

    /// <summary>The message popup, from the navigator where it is on; elsewhere over everything that this handler shows.</summary>
    public GenericPopup ShowMessage()
    {
        if (ScreenHolder.Instance._Active)
            return ScreenHolder.Instance.ShowScreen<GenericPopup>(ScreenIds.GenericPopup)!;

        _message?.Owner.DestroyNow();
        return _message = Present<GenericPopup>(GenericPopup.Build(), Layers.Popup + 1);
    }

    /// <summary>Tells the player of trouble that needs their attention, in place of any other full-size popup.</summary>
    public void ShowWarning(string title, string text)
    {
        _fullSizePopup?.Owner.DestroyNow();
        ShowFullSize(Warning(title, text));
    }

    public void TriggerAchievementNotification(Achievement achievement)
    {
        // Achievements that are unlocked together take turns, or the last would hide the others.
        const float turn = 4.5f;
        var ahead = Stage.MainCanvas.FindAllBelow<AchievementNotificationScript>().Count;
        var notification = Stage.MainCanvas.Add(AchievementNotificationScript.Build());
        notification.Get<AchievementNotificationScript>().SetAchievemnet(achievement);
        ShowNotification(notification, ahead * turn);
    }

    public void TriggerLeagueEndedNotification()
    {
        var notification = Stage.MainCanvas.Add(LeagueEndedNotification());
        notification.Get<Button>().Clicked.AddListener(() =>
        {
            OpenLeaderboard();
            notification.Destroy();
        });
        ShowNotification(notification);
        _LeagueNotificationTriggered = true;
    }

    /// <param name="flip">Whether the tooltip opens to the left; when absent, it does so if it would pass the right edge.</param>
    /// <param name="time">Seconds on screen; 0 keeps the tooltip's own.</param>
    public void ShowToolTip(SceneObject target, string caption, string text, Vector2 size, bool? flip = null, float time = 0)
    {
        var canvas = Stage.MainCanvas;
        var tooltip = canvas.Add(TootltipPopupScript.Build()).Get<TootltipPopupScript>().SetTarget(target);
        tooltip.Owner.SortOrder = Layers.Tooltip;
        if (time > 0)
            tooltip.SetTime(time);
        tooltip.ShowTooltip(caption, text, size.X, size.Y, flip ?? canvas.ToLocal(target.WorldPosition).X + size.X > canvas.Rect.Right);
        _AliveIndependentPopups.Add(tooltip.Owner);
    }

    public void ShowDailyBonus()
    {
        if (_DailyBonusButtonVisible)
            return;
        _dailyBonusButton = Stage.MainCanvas.Add(DailyBonusButton.Build());
        _dailyBonusButton.Depth = -20;
        _DailyBonusButtonVisible = true;
    }

    /// <summary>Asks whether to leave a running match. An empty description keeps the dialog's own.</summary>
    public void ShowConfirmExitDialog(Action? leaveAction, Action? cancelAction, string? description = null)
    {
        _confirmDialog = Stage.MainCanvas.Add(LeaveConfirmPopupView.Build());
        _confirmDialog.SortOrder = Layers.Popup;
        var dialog = _confirmDialog.Get<LeaveConfirmPopupView>();
        dialog.SetLeaveAction(leaveAction);
        dialog.SetCancelAction(cancelAction);
        if (!string.IsNullOrEmpty(description))
            dialog.SetDescription(description);
        dialog.Show();
        _ConfirmDialogVisible = true;
        _AliveIndependentPopups.Add(_confirmDialog);
    }

    /// <summary>Floats a button that leads to another game; without a position, in the upper right corner.</summary>
    public void ShowGamePromoButton(int gameId, float x = float.MaxValue, float y = float.MaxValue)
    {
        _promoButton = Stage.MainCanvas.Add(PromoButtonScript.Build());
        (_promoButton.Position, _promoButton.Depth) = (x == float.MaxValue ? new(183, 325) : new(x, y), -75);
        var promo = _promoButton.Get<PromoButtonScript>();
        promo.SetPromo(gameId, DynamicSpritesHolder._Instance.GetGameIcon(gameId), 0.4f, -0.11f);
        promo.GAME_CHANGE_CLICK.AddListener(() =>
        {
            var drawLines = GameModel.Instance._GameState._FrondelGameState;
            drawLines._PromoClicked = drawLines._ExitPromoDiplayed = true;
        });
        promo.PROMO_CLICK.AddListener(() => _GamePromoButtonVisible = false);
        _AliveIndependentPopups.Add(_promoButton);
        _GamePromoButtonVisible = true;
        promo.Display();
    }

    public void HideGamePromoButton()
    {
        if (_GamePromoButtonVisible)
            GetAliveIndependetpopup<PromoButtonScript>()?.Owner.DestroyNow();
    }

    /// <summary>The component of that type on the first live popup that has one.</summary>
    public T? GetAliveIndependetpopup<T>() where T : Component =>
        _AliveIndependentPopups.Select(popup => popup.Find<T>()).FirstOrDefault(found => found is not null);

    public void ClearAlive()
    {
        _GamePromoButtonVisible = _ConfirmDialogVisible = false;
        _AliveIndependentPopups.ForEach(popup => popup.Destroy());
        _AliveIndependentPopups.Clear();
    }

    protected override void OnWake() => _Instance = this;

    // The handler updates before the navigator and the scene, so the back key closes its popup and does nothing else.
    protected override void OnUpdate()
    {
        if (_message is { IsDestroyed: false } && Keyboard.TakePress(Key.Escape))
            _message.Back();
        else if (CoversScene && Keyboard.TakePress(Key.Escape))
            _fullSizePopup!.Back();
    }

    /// <summary>The notice follows the player about, so the way back depends on where it is clicked.</summary>
    private static void OpenLeaderboard()
    {
        var navigator = ScreenHolder.Instance;
        if (!navigator._Active)
            return;
        if (navigator._CurrentScreenItem._Screen?.Find<IMatchScreen>() is not null)
        {
            PlayerAndNavigationPanelScript._Instance.LeagueClickClick();
            return;
        }

        navigator.CloseAllPopups();
        navigator.ShowScreen(ScreenIds.LeaderboardScreen, ScreenHolder.HomeScreen);
    }

    private void ShowFullSize(SceneObject popup)
    {
        if (!CoversScene)
            _fullSizePopup = Present<BasePopupScreen>(popup, Layers.Popup);
    }

    private static T Present<T>(SceneObject popup, int order) where T : BasePopupScreen
    {
        SetPosition(popup.Hidden(), Stage.MainCanvas);
        popup.SortOrder = order;
        var view = popup.Get<T>();
        view.RenderBackground();
        popup.Active = true;
        view.Init([]);
        view.FadeIn();
        return view;
    }
}
