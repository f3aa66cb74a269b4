namespace Parlour.App.Hub;

/// <summary>Announces a game and offers to start it. Its one parameter is the game's id.</summary>
public sealed partial class GameUnlockPopupView : BasePopupScreen
{
    private Picture _Icon = null!;
    private Label _name = null!;

    public int _GameId { get; private set; } = 1;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        if (initParams is [int gameId, ..])
            _GameId = gameId;
        _Icon.Sprite = DynamicSpritesHolder._Instance.GetGameIcon(_GameId);
        _name.Text = GameSwitch.Find(_GameId)?._Name ?? "";
    }

    public void PlayNow() => GamePicker.SwitchGame(_GameId);

    /// <summary>Counts against the draw-lines promotion, whichever game was announced.</summary>
    public void Later()
    {
        ScreenHolder.Instance.CloseLastPopup();
        GameModel.Instance._GameState._FrondelGameState._PromoLaterClicked++;
        GameModel.Instance.Save();
    }
}
