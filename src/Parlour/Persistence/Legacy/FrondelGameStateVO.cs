namespace Parlour.Persistence.Legacy;

/// <summary>The draw-lines promotion flags as the earlier release stored them.</summary>
public sealed class FrondelGameStateVO
{
    public bool _GameEnabled;
    public bool _ShowPromo;
    public bool _PromoClicked;
    public bool _ExitPromoDiplayed;
    public bool _ForceOnboarding;
    public int _PromoLaterClicked;

    public bool _DisplayPromo => _ForceOnboarding || (_GameEnabled && _ShowPromo && !_PromoClicked);
}
