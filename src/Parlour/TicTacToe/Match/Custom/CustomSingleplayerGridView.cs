/*
 * Runs the match screen of a custom game by filling in the hooks of BaseGridView. Init fixes the
 * symbols and takes the mod from the parameters before it starts the base class. A finished game
 * goes through ProcessWin, ProcessDraw or ProcessLose, which end in Conclude; that stores the
 * result from which ProcessAditionalParams dresses the popup. From the popup the player can play
 * again, move on to the single-player screen or go back.
 */
using Parlour.Progression.Achievements;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Mods;

namespace Parlour.TicTacToe.Match.Custom;

/// <summary>
/// The match screen of a custom game: game after game on the player's own settings. After the usual parameters it takes the
/// <see cref="GameMod"/> to play with, if any.
/// </summary>
public sealed class CustomSingleplayerGridView : BaseGridView
{
    /// <summary>
    /// Counts from zero: the set-up screen's Play sends board, run, difficulty, reward, null, 0.5
    /// and false as 0 to 6, then the mod as 7. Both sides must change together.
    /// </summary>
    private const int GameModParameter = 7;

    private GameMod? m_gameMod;

    public static SceneObject Build() => new CustomSingleplayerGridView().Frame("CustomMatch", Ui.Term("Match_Custom"));

    public override ScreenItem GetBackScreen() => ScreenIds.CustomSinglePlayerScreen;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        (m_PlayerSymbol, m_AISymbol) = (Tile.TYPE_CIRCLE, Tile.TYPE_CROSS);
        // A list that is too short, or an entry that is not a GameMod, gives null, and
        // SetupGameMods then does nothing.
        m_gameMod = initParams.ElementAtOrDefault(GameModParameter) as GameMod;
        base.Init(initParams);
        FillBoosts();
    }

    public override void Back()
    {
        // A second press while the screen is already leaving must not abandon the match and
        // navigate again.
        if (IsLeaving)
            return;

        Abandon();
        NavigateBack(GetBackScreen(), ScreenIds.SagaCampaignScreen);
    }

    protected override void LogStart() => MatchAnalytics.Started(AnalyticsNames.Custom);

    protected override ScreenItem GetScreenName() => ScreenIds.CustomSingleplayerGridScreen;

    protected override void OnClick(int x, int y)
    {
        ClearHighlights();
        base.OnClick(x, y);
    }

    protected override void SetPlayers()
    {
        _sharedGridView._PlayerThumbnails.SetPlayer(State._PlayerName, m_PlayerSymbol);
        _sharedGridView._PlayerThumbnails.SetOponent(Localisation.Get("Captions/Captions_Oponent"), m_AISymbol);
    }

    protected override void SetupGameMods()
    {
        if (m_gameMod is not null)
            Core.SetupGameMods(m_gameMod._Type);
    }

    // A new series is announced before the controller has forgotten the last one's tally.
    protected override void ProcessGameProgeress(bool newGame, int winsRequired) =>
        _sharedGridView._WinScorePanelScript.SetCount(newGame ? "0:0" : Tally);

    protected override Action? GetBoostAction(BoostType boost) => Enum.IsDefined(boost) ? () => UseBoost(boost, "Custom") : null;

    protected override void ProcessWin(GameOverPopupParams gameOverParams)
    {
        // Counted before SaveStatictics and ProcessAchievements, so that both run with this win
        // included.
        State._Statistics._CustomSingleplayerWins++;
        State._Statistics._PlayerWinStreak++;
        PayReward(gameOverParams);
        gameOverParams._CanShowRateUs = RateUsMediator.Instance.CanRateUse();
        SaveStatictics();
        PopupHelper.ProcessAchievements();
        Conclude(gameOverParams, GameResult.Win);
    }

    protected override void ProcessDraw(GameOverPopupParams gameOverParams) => Conclude(gameOverParams, GameResult.Draw);

    protected override void ProcessLose(GameOverPopupParams gameOverParams) => Conclude(gameOverParams, GameResult.Lose);

    protected override void ProcessAditionalParams(GameOverPopupParams gameOverParams, int winner)
    {
        // Relies on the result that Conclude stored, not on the winner argument. A win picks the
        // player's circle and a loss the opponent's cross; a draw picks the cross too, but sets
        // _UseWinGraphic to false.
        var result = gameOverParams._GameResult;
        gameOverParams._NextLocked = true;
        gameOverParams._UseWinGraphic = result != GameResult.Draw;
        gameOverParams._WinGraphic =
            DynamicSpritesHolder._Instance.GetPlaySymbol(result == GameResult.Win ? m_PlayerSymbol : m_AISymbol);
    }

    protected override Action NextStageListener() => () => FadeScreen(ScreenIds.SinglePlayerScreen);

    protected override void ShowScreen(GameOverPopupParams gameOverParams) =>
        ShowResultPopup(gameOverParams)?.Setlisteners(PlayAgain, NextStageListener(), Back);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (m_predictWin)
            After(0.2f, ShowInspectorOn);

        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTCustomGameScreen);
    }

    private void Conclude(GameOverPopupParams gameOverParams, GameResult result)
    {
        gameOverParams._GameResult = result;
        // A draw breaks the streak just as a loss does: either takes it from 3 to 0, while a win
        // keeps the count that ProcessWin has just raised.
        if (result != GameResult.Win)
            State._Statistics._PlayerWinStreak = 0;

        SaveDifficultyStatistics(result);
        MatchAnalytics.Finished(AnalyticsNames.Custom, NameOf(result));
    }

    private void PlayAgain()
    {
        InspectorTurnOff();
        NewGame(isNewGame: false);
    }
}
