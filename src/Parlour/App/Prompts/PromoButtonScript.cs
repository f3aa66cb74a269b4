namespace Parlour.App.Prompts;

/// <summary>A floating button that offers another game of the collection. It goes away with its first click.</summary>
public sealed partial class PromoButtonScript : Component
{
    private Picture _Icon = null!;
    private DynamicMaterial _VexelMaterial = null!;

    public Signal PROMO_CLICK { get; } = new();

    /// <summary>Dispatched when the click does lead to a game.</summary>
    public Signal GAME_CHANGE_CLICK { get; } = new();

    public int _GameId { get; private set; }

    /// <param name="hue">The hue of the halo.</param>
    public void SetPromo(int gameId, Sprite? icon, float hue, float brightness)
    {
        _GameId = gameId;
        _Icon.Sprite = icon;
        _VexelMaterial.SetHue(hue);
        _VexelMaterial.SetBrightness(brightness);
    }

    public void Display() => Owner.DOAnimateShow(0.6f);

    public void Click()
    {
        if (GameSwitch.Find(_GameId) is { } game)
        {
            GAME_CHANGE_CLICK.Dispatch();
            GameSwitch.To(game);
        }

        PROMO_CLICK.Dispatch();
        Owner.Destroy();
    }

    protected override void OnWake() => Owner.Scale = Vector2.Zero;
}
