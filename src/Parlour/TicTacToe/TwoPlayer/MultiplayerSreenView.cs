/*
 * Sends the player from the two-player menu to the chosen mode's screen and, after a linked match
 * broken off by the opponent, explains what happened. Init notes whether there is such news,
 * OnEnable schedules the popup once the menu is shown, and TellOpponentLeft checks that the menu
 * is still in front before opening it. The buttons must have been filled by Build before OnWake
 * adds their listeners.
 */
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.TwoPlayer.Linked;

namespace Parlour.TicTacToe.TwoPlayer;

/// <summary>The menu of the three ways for two to play.</summary>
public sealed partial class MultiplayerSreenView : FadeableScreenView
{
    /// <summary>Lets the menu appear before the popup covers it.</summary>
    private const float NewsDelay = 0.3f;

    public Button PlayWithHuman = null!, CreateBluetoothGameButton = null!, Online = null!;

    private bool _hasNews;

    /// <summary>Opened with <see cref="OpponentLeft"/>, it tells the player that the linked match is over, and why.</summary>
    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        // Assigned on every opening, so one without the marker also drops news left from before.
        _hasNews = initParams is [OpponentLeft, ..];
    }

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

    protected override void OnEnable()
    {
        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTMPScreen);
        if (_hasNews)
            After(NewsDelay, TellOpponentLeft);
        // Cleared once scheduled, since OnEnable runs again when the menu is shown anew and would
        // repeat the popup.
        _hasNews = false;
    }

    private void TellOpponentLeft()
    {
        // In the 0.3 s since scheduling, the player may have opened another screen or begun to
        // leave; the news is then dropped.
        if (ScreenHolder.Instance._CurrentScreenItem._Screen != Owner || IsLeaving)
            return;
        new GenericPopupSetup
        {
            Type = GenericPopupType.Ok,
            Caption = Localisation.Get("Oponent disconected"),
            Description = Localisation.Get("Link_OpponentLeftNote"),
            icon = Ui.Art(TwoPlayerLayout.ArtFolder + "empty-seat"),
        }.Setup(ScreenHolder.Instance.ShowScreen<GenericPopup>(ScreenIds.GenericPopup)!);
    }
}
