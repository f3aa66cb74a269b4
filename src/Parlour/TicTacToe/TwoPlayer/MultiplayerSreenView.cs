using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>The menu of the three ways for two to play.</summary>
public sealed partial class MultiplayerSreenView : FadeableScreenView
{
    public Button PlayWithHuman = null!, CreateBluetoothGameButton = null!, Online = null!;

    public override void Back()
    {
        MenuFlow.AskForInterstitial();
        FadeScreen(ScreenIds.MainMenuScreen);
    }

    protected override void OnWake()
    {
        PlayWithHuman.Clicked.AddListener(() => FadeScreen(ScreenIds.PlayWithHumanScreen));
        CreateBluetoothGameButton.Clicked.AddListener(() => FadeScreen(ScreenIds.BluetoothMultiplayerLobyScreen));
        Online.Clicked.AddListener(() => FadeScreen(ScreenIds.MultiplayerLobyScreen));
    }

    protected override void OnEnable() => Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTMPScreen);
}
