/*
 * Lets the player choose board, run, opponent and mod, and starts the match with them. Init puts
 * the remembered indexes into the drop-downs; a change to one of the first three then goes through
 * its Change method, which stores the index in the shared game state, and Remember, which saves it
 * and works out the reward again. Play passes on what the drop-downs show, with the last reward
 * worked out.
 */
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Custom;

/// <summary>The set-up of a custom game. Board, run and difficulty are remembered, and decide the reward; the mod is not.</summary>
public sealed partial class CustomSingleplayerScreenView : FadeableGenericBackScreenView
{
    private static readonly Difficulty[] Difficulties = [Difficulty.Easy, Difficulty.Medium, Difficulty.Hard, Difficulty.Nightmare];

    private DropDownList _GridDropDown = null!, _SymbolsToWin = null!, _ComputerDificulty = null!, _GameMode = null!;
    private Label _RewardText = null!;
    private int m_rewardForWin;

    private static GameState State => GameModel.Instance._GameState;

    /// <summary>
    /// Takes an index into Difficulties: 3 gives Nightmare, while -1 or 4 falls back to Easy
    /// instead of throwing.
    /// </summary>
    public static Difficulty GetDifficulty(int index) =>
        index >= 0 && index < Difficulties.Length ? Difficulties[index] : Difficulty.Easy;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        _GridDropDown.SelectIndex(State._LastCustomSingleplayerGridIndex);
        _SymbolsToWin.SelectIndex(State._LastCustomSingleplayerSymbolsToWinIndex);
        _ComputerDificulty.SelectIndex(State._LastCustomSingleplayerDificultyIndex);
        // The runs on offer depend on the board, so this waits for the board's selection and comes
        // before RefreshScore draws the preview.
        DropdownHelper.SetupNumberOfWinSymbolsDropdown(_GridDropDown._IndexSelected, _SymbolsToWin);
        RefreshScore();
    }

    public override void Back()
    {
        MatchAds.RequestInterstitial();
        NavigateBack(
            State._TicTacToeGameState._CampaingType == CampaignType.Old ? ScreenIds.CampaignScreen : ScreenIds.SagaCampaignScreen);
    }

    public void ChangeGrid(int index)
    {
        State._LastCustomSingleplayerGridIndex = index;
        DropdownHelper.SetupNumberOfWinSymbolsDropdown(index, _SymbolsToWin);
        Remember();
    }

    public void ChangeSymbol(int index)
    {
        State._LastCustomSingleplayerSymbolsToWinIndex = index;
        Remember();
    }

    public void ChangeDificulty(int index)
    {
        State._LastCustomSingleplayerDificultyIndex = index;
        Remember();
    }

    /// <summary>The reward follows the remembered choices, even where a small board has shortened the run on show.</summary>
    public void RefreshScore()
    {
        // Difficulty multiplies the sum of the other two: entries of 2, 3 and 5 would give 2 * (3
        // + 5) = 16.
        m_rewardForWin = Entry(GameSettings._WinRewardForDificulty, State._LastCustomSingleplayerDificultyIndex)
            * (Entry(GameSettings._WinRewardForGridDimensions, State._LastCustomSingleplayerGridIndex)
                + Entry(GameSettings._WinRewardForSymbolsToWin, State._LastCustomSingleplayerSymbolsToWinIndex));
        _RewardText.Text = $"{m_rewardForWin}<size=26>/{Localisation.Get("per win")}</size>";
        ShowPreview();

        // Pulls an index outside the table to the nearer end: with four entries, 9 reads entry 3
        // and -1 reads entry 0. The table must not be empty, or Math.Clamp throws.
        static int Entry(int[] table, int stored) => table[Math.Clamp(stored, 0, table.Length - 1)];
    }

    protected override void OnWake()
    {
        _GridDropDown.CHANGE_INDEX.AddListener(ChangeGrid);
        _SymbolsToWin.CHANGE_INDEX.AddListener(ChangeSymbol);
        _ComputerDificulty.CHANGE_INDEX.AddListener(ChangeDificulty);
    }

    protected override void OnEnable() => Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTCustomSetupScreen);

    private void Remember()
    {
        GameModel.Instance.Save();
        RefreshScore();
    }

    /// <summary>
    /// The match screen finds the mod by its position, so the order matters. With no mod chosen the
    /// index is 0 - 1 = -1, for which ElementAtOrDefault gives null; item 1 gives the first mod.
    /// </summary>
    private void Play() => FadeScreen(
        ScreenIds.CustomSingleplayerGridScreen,
        GameSettings._GridDimesions[_GridDropDown._IndexSelected],
        GameSettings._SymbolsToWin[_SymbolsToWin._IndexSelected],
        GetDifficulty(_ComputerDificulty._IndexSelected),
        m_rewardForWin,
        null,
        0.5f,
        false,
        InGameCore.Instace._GameMods._StaticGameMods.ElementAtOrDefault(_GameMode._IndexSelected - 1),
        _BackScreen);
}
