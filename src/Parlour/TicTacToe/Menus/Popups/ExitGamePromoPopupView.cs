using Parlour.App.Hub;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>
/// The exit prompt with another game to try. Its parameter is that game's id. Trying it is the green main action, leaving the
/// red one, and the close control keeps the player where they are.
/// </summary>
public sealed class ExitGamePromoPopupView : ExitGamePopupView
{
    public int _GameId;
    public Picture _Icon = null!;
    private Label _text = null!;

    public static new SceneObject Build()
    {
        var popup = new ExitGamePromoPopupView();
        var emblem = Ui.Emblem("kit/logo", Palette.Reward);
        emblem.Child("Picture").Named("Promo")
            .As(out popup._Icon).Clickable(popup.PromoClick).Add(Ui.Badge(Ui.Term("Promotion_New")));
        var panel = Ui.Popup("Panel", Ui.DialogWidth, 412, Ui.Term("Exit_Title"), popup.NoButtonClick).With(
            emblem,
            Ui.Message("").As(out popup._text),
            Ui.Button("Yes", Ui.LeftAction, Ui.Term("Kit_Leave"), popup.YesButtonClick, ButtonStyle.Danger, "exit")
                .As(out popup._YesButton),
            Ui.Button("Try", Ui.RightAction, Ui.Term("Exit_PromoTry"), popup.PromoClick, ButtonStyle.Go, "play"));
        popup._NoButton = panel.Child("Close").Get<Button>();
        return popup.Frame("ExitGamePromo", panel);
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _GameId = (int)initParams[0]!;
        _Icon.Sprite = DynamicSpritesHolder._Instance.GetGameIcon(_GameId);
        _text.Text = Localisation.Get("Exit_PromoText", ("GAME", GameSwitch.Find(_GameId)?._Name ?? ""));
    }

    public void PromoClick()
    {
        GamePicker.SwitchGame(_GameId);
        GameModel.Instance._GameState._FrondelGameState._GameEnabled = true;
        GameModel.Instance.Save();
    }
}
