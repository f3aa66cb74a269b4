namespace Parlour.Games.Difference.Views;

/// <summary>A screen or popup on the stack of a <see cref="GuiFrontend"/>.</summary>
public abstract class View : Component
{
    private protected Button? m_BackButton;

    public static Signal<View> OnOpen { get; } = new();

    public static Signal<View> OnViewClosed { get; } = new();

    public GuiFrontend Frontend { get; set; } = null!;

    /// <summary>Whether the view under this one is hidden while this one is open.</summary>
    public bool HidePreviousView { get; init; } = true;

    /// <summary>True between <see cref="Enabled()"/> and <see cref="Disabled"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Asks for an interstitial unless the rate prompt is due. The arguments have no part in the decision.</summary>
    public static void InterestCascadeShow(string interestPosition, float time, View view)
    {
        var ratePromptIsDue = Tessik.IsRateUsExpired() && Tessik.IsRateUsProgressed();
        if (!ratePromptIsDue && GameContext.Find<IAnalyticsService>() is not null)
            Tessik.RequestInterstitial();
    }

    public void Initialize()
    {
        m_BackButton?.Clicked.AddListener(OnBack);
        OnInitialze();
    }

    public void Deinitialize()
    {
        OnDeinitialze();
        m_BackButton?.Clicked.RemoveListener(OnBack);
    }

    /// <summary>Called by the frontend whenever the view comes into sight; the game is saved each time.</summary>
    public new void Enabled()
    {
        OnEnabled();
        IsActive = true;
        OnOpen.Dispatch(this);
        Tessik.Save();
    }

    public void Disabled()
    {
        OnDisabled();
        IsActive = false;
        OnViewClosed.Dispatch(this);
    }

    /// <summary>The step that all ways back share; a view that closes itself calls it first.</summary>
    public virtual void OnBack()
    {
        Frontend.PlayButtonClicked();
        Tessik.RequestInterstitial();
    }

    protected abstract void OnInitialze();

    protected abstract void OnEnabled();

    protected abstract void OnDisabled();

    protected abstract void OnDeinitialze();
}
