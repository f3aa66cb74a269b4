using Parlour.App.Hub;
using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>The exit prompt with another game to try. Its parameter is that game's id.</summary>
public sealed class ExitGamePromoPopupView : ExitGamePopupView
{
    public int _GameId;
    public Picture _Icon = null!;

    public static new SceneObject Build()
    {
        var popup = new ExitGamePromoPopupView();
        var emblem = Emblem("kit/logo", Palette.Reward);
        emblem.Child("Picture").Named("Promo")
            .As(out popup._Icon).Clickable(popup.PromoClick).Add(Ui.Badge(Ui.Term("Promotion_New")));
        return popup.Compose("ExitGamePromo", emblem, Message(Ui.Term("Exit_PromoText")));
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _GameId = (int)initParams[0]!;
        _Icon.Sprite = DynamicSpritesHolder._Instance.GetGameIcon(_GameId);
    }

    public void PromoClick()
    {
        GamePicker.SwitchGame(_GameId);
        GameModel.Instance._GameState._FrondelGameState._GameEnabled = true;
        GameModel.Instance.Save();
    }
}
