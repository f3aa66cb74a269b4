namespace Parlour.Persistence;

/// <summary>Whether the draw-lines game is unlocked, and whether it may be promoted. Every value is written as it is set.</summary>
public sealed class FrondelGameState
{
    public bool _GameEnabled
    {
        get => SaveStore.Read<bool>("Game_Enabled");
        set => SaveStore.Write("Game_Enabled", value);
    }

    public bool _ShowPromo
    {
        get => SaveStore.Read<bool>("Show_Promo");
        set => SaveStore.Write("Show_Promo", value);
    }

    public bool _PromoClicked
    {
        get => SaveStore.Read<bool>("Promo_Clicked");
        set => SaveStore.Write("Promo_Clicked", value);
    }

    public bool _ExitPromoDiplayed
    {
        get => SaveStore.Read<bool>("Exit_Promo_Displayed");
        set => SaveStore.Write("Exit_Promo_Displayed", value);
    }

    public bool _ForceOnboarding
    {
        get => SaveStore.Read<bool>("Force_Onboarding");
        set => SaveStore.Write("Force_Onboarding", value);
    }

    /// <summary>How often the player has put the promotion off.</summary>
    public int _PromoLaterClicked
    {
        get => SaveStore.Read<int>("Promo_Later_Clicked");
        set => SaveStore.Write("Promo_Later_Clicked", value);
    }

    public bool _DisplayPromo => _ForceOnboarding || (_GameEnabled && _ShowPromo && !_PromoClicked);
}
