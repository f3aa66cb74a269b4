namespace Parlour.UI.Dialogs;

/// <summary>
/// The general message popup. Show it, then set it up in one chain that begins with <see cref="SetType"/>. Every opening
/// starts clean, so the actions of an earlier one never run again.
/// </summary>
public sealed partial class GenericPopup : BasePopupScreen
{
    public GenericPopupType Type = GenericPopupType.Ok;
    public Label Caption = null!, Description = null!;
    public Picture Icon = null!;
    public SceneObject YesButton = null!, NoButton = null!, ConfirmButton = null!, Confirm2Button = null!, RateUsButton = null!;

    /// <summary>The captions of the buttons of the same names.</summary>
    public Label YesButtonButtonCaption = null!, NoButtonButtonCaption = null!, ConfirmButtonCaption = null!, Confirm2ButtonCaption = null!;

    private bool m_confirmClose = true;
    private SceneObject _answers = null!;

    /// <summary>The icon with the pool of light behind it.</summary>
    private SceneObject Emblem => Icon.Owner.Parent!;

    public Signal CONFIRM_ACTION { get; } = new();

    public Signal CONFIRM_2_ACTION { get; } = new();

    /// <summary>Dispatched by No and by going back.</summary>
    public Signal DECLINE_ACTION { get; } = new();

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        CONFIRM_ACTION.RemoveAllListeners();
        CONFIRM_2_ACTION.RemoveAllListeners();
        DECLINE_ACTION.RemoveAllListeners();
        SetType(Type);
    }

    public override void Back() => DeclineActionClick();

    /// <summary>Hides the texts and the icon, and shows the buttons of a layout.</summary>
    public GenericPopup SetType(GenericPopupType type)
    {
        Type = type;
        Caption.Owner.Active = Description.Owner.Active = Emblem.Active = false;
        _answers.Active = type == GenericPopupType.Confirm;
        (Skin(YesButton).Style, Skin(NoButton).Style) = (ButtonStyle.Go, ButtonStyle.Plain);
        ConfirmButton.Active = type is GenericPopupType.Ok or GenericPopupType.TwoActions;
        Confirm2Button.Active = type == GenericPopupType.TwoActions;
        RateUsButton.Active = type == GenericPopupType.RateUs;
        return SetButtonText(YesButtonButtonCaption, "Yes").SetButtonText(NoButtonButtonCaption, "No").SetConfirmClose(true);
    }

    /// <summary>
    /// Marks Yes as the answer that loses something: red, beside a green No, so that a careless click keeps what the player has.
    /// </summary>
    public GenericPopup SetDestructive()
    {
        (Skin(YesButton).Style, Skin(NoButton).Style) = (ButtonStyle.Danger, ButtonStyle.Go);
        return this;
    }

    public GenericPopup SetCaption(string text) => ShowText(Caption, text);

    public GenericPopup SetDescription(string text) => ShowText(Description, text);

    public GenericPopup SetIcon(Sprite picture)
    {
        Emblem.Active = true;
        Icon.Sprite = picture;
        return this;
    }

    public GenericPopup SetConfirmButtonCaption(string text) =>
        SetButtonText(Type == GenericPopupType.Confirm ? YesButtonButtonCaption : ConfirmButtonCaption, text);

    public GenericPopup SetDeclineButtonCaption(string text) => SetButtonText(NoButtonButtonCaption, text);

    public GenericPopup SetSecondConfirmButtonCaption(string text) => SetButtonText(Confirm2ButtonCaption, text);

    /// <summary>Whether a confirm button also closes the popup.</summary>
    public GenericPopup SetConfirmClose(bool closes)
    {
        m_confirmClose = closes;
        return this;
    }

    public GenericPopup SetConfirmAction(Action action) => SetOnlyListener(CONFIRM_ACTION, action);

    public GenericPopup SetSecondConfirmAction(Action action) => SetOnlyListener(CONFIRM_2_ACTION, action);

    public GenericPopup SetDeclineAction(Action action) => SetOnlyListener(DECLINE_ACTION, action);

    public void Confirm1ActionClick() => Confirm(CONFIRM_ACTION);

    public void Confirm2ActionClick() => Confirm(CONFIRM_2_ACTION);

    public void DeclineActionClick()
    {
        DECLINE_ACTION.Dispatch();
        this.Close();
    }

    /// <summary>Does nothing: rating has a popup of its own.</summary>
    public void RateUsClick() { }

    protected override void OnStart() => RateUsButton.Active = false;

    private void Confirm(Signal choice)
    {
        choice.Dispatch();
        if (m_confirmClose) this.Close();
    }

    private static ButtonSkin Skin(SceneObject button) => button.Get<ButtonSkin>();

    private GenericPopup ShowText(Label label, string text)
    {
        label.Owner.Active = true;
        label.Text = text;
        return this;
    }

    private GenericPopup SetButtonText(Label caption, string text)
    {
        caption.Text = text;
        return this;
    }

    private GenericPopup SetOnlyListener(Signal signal, Action action)
    {
        signal.RemoveAllListeners();
        signal.AddListener(action);
        return this;
    }
}
