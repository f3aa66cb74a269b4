/*
 * Lets the players pick a board size and a run length, then opens the match screen with both
 * indexes. Init selects the indexes stored in the game state, and the listeners added in OnWake
 * write each change back and save it at once, so a choice survives even when the players leave
 * through Back.
 */
using Parlour.TicTacToe.Menus;
using static Parlour.TicTacToe.TwoPlayer.TwoPlayerLayout;

namespace Parlour.TicTacToe.TwoPlayer.PassAndPlay;

/// <summary>Sets up a match of two people at one computer, and remembers their board.</summary>
public sealed class PlayWithHumanScreenView : FadeableScreenView
{
    public Button PlayButton = null!;

    private BoardChoice _choice = null!;

    public DropDownList GridDropDown => _choice._GridDropDown;

    public DropDownList SymbolsToWin => _choice._SymbolsToWin;

    private static GameState State => GameModel.Instance._GameState;

    public static SceneObject Build()
    {
        // Building the parts fills _choice and PlayButton; both drop-down properties read through
        // _choice, so they work only after this.
        var setup = new PlayWithHumanScreenView();
        return setup.Screen(
            "PassAndPlaySetup",
            "TwoPlayer_PassAndPlay",
            BoardChoice.Build(196, preview: true).As(out setup._choice),
            Ui.Button("Play", MainButton, Ui.Term("TwoPlayer_Play"), setup.Play, ButtonStyle.Go, "play").As(out setup.PlayButton));
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _choice.Select(State._LastMultiplayerGridIndex, State._LastMultiplayerSymbolsToWinIndex);
    }

    public override void Back()
    {
        MenuFlow.AskForInterstitial();
        FadeScreen(ScreenIds.MultiplayerScreen);
    }

    protected override void OnWake()
    {
        GridDropDown.CHANGE_INDEX.AddListener(ChangeGrid);
        SymbolsToWin.CHANGE_INDEX.AddListener(ChangeSymbols);
    }

    protected override void OnEnable() => Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTLocalMPSetupScreen);

    private static void ChangeGrid(int index)
    {
        State._LastMultiplayerGridIndex = index;
        GameModel.Instance.Save();
    }

    private static void ChangeSymbols(int index)
    {
        State._LastMultiplayerSymbolsToWinIndex = index;
        GameModel.Instance.Save();
    }

    /// <summary>
    /// The order matters: HumanGridScreenView.Init takes the first int as the grid and the second
    /// as the run, and swapped ones would still match its pattern.
    /// </summary>
    private void Play() => FadeScreen(ScreenIds.HumanGridScreen, GridDropDown._IndexSelected, SymbolsToWin._IndexSelected);
}
