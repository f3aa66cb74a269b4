/*
 * Runs a match on one shared board, playing each accepted click for whichever symbol the core has
 * on turn. Init resets the sides and, when given two indexes, sets up a new game with a drawn
 * starter. OnClick hands the move to Core.ProcessMove, whose callback updates the pass note
 * through TeachPassing and then the score. Conclude records a result, ProcessAditionalParams fills
 * the popup, and PlayAgain restarts from it. Init and TeachPassing share the timer in m_passPhone
 * and drop it through CancelPass.
 */
using Parlour.Progression.Daily;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.TwoPlayer.PassAndPlay;

/// <summary>
/// The match of two people who take turns at one computer; the circle is player 1. It is opened with the positions of a board size
/// and of a run length in the game's tables, or with nothing to go on with its game.
/// </summary>
public sealed class HumanGridScreenView : BaseGridView
{
    /// <summary>
    /// The highest turn count at which a move still schedules the note.
    /// </summary>
    private const int TutorialMoves = 2;
    private const float PassDelay = 0.6f;

    /// <summary>The avatar of player 2, unless player 1 has chosen it.</summary>
    private const int GuestIcon = 3;

    public PassPhonePanel _PassPhone = null!;

    /// <summary>
    /// The timer of a delayed Show. It keeps its handle after firing, until the next CancelPass.
    /// </summary>
    private TimeoutHandle? m_passPhone;

    /// <summary>The symbol that moved first since the screen was set up; -1 until then.</summary>
    public int m_playerSymbol { get; private set; } = -1;

    public static SceneObject Build()
    {
        var screen = new HumanGridScreenView();
        return screen.Frame("PassAndPlayMatch", Ui.Term("PassAndPlay_Match"), PassPhonePanel.Build().As(out screen._PassPhone));
    }

    public override ScreenItem GetBackScreen() => ScreenIds.PlayWithHumanScreen;

    public override void Init(IReadOnlyList<object?> initParams)
    {
        (m_PlayerSymbol, m_AISymbol, m_playerSymbol) = (Tile.TYPE_CIRCLE, Tile.TYPE_CROSS, -1);
        base.Init([]);
        // Looked up only while GiftSpot is null, so a later Init keeps the spot already found.
        _PassPhone.GiftSpot ??= Owner.FindBelow<DailyBonusSpot>()?.Owner;
        // Needs two ints at the front and ignores what follows them; any other list leaves the
        // core's game as it stands.
        if (initParams is [int gridIndex, int runIndex, ..])
        {
            UseBoard(BoardChoice.BoardAt(gridIndex, runIndex));
            Core.Setup(m_w, m_h, m_symbolsToWin, DrawStarter(), isNewGame: true);
            // The timer goes before the note is hidden, or a Show left from the last game could
            // bring it up over the new one.
            CancelPass();
            _PassPhone.Hide();
        }

        _sharedGridView.SetSymbolsToWin(m_symbolsToWin);
        _sharedGridView._SelectorSymbol.SetPlayerSymbol(m_PlayerSymbol);
        RefreshScoreText();
        FillBoosts();
    }

    protected override void LogStart() => MatchAnalytics.Started(AnalyticsNames.MultiplayerLocal);

    protected override ScreenItem GetScreenName() => ScreenIds.HumanGridScreen;

    /// <summary>"Player 1" for the circle, "Player 2" for the cross.</summary>
    public static string PlayerName(int symbol) => $"{Localisation.Get("PLAYER")} {(symbol == Tile.TYPE_CIRCLE ? 1 : 2)}";

    protected override void SetPlayers()
    {
        _sharedGridView._PlayerThumbnails.SetPlayer(PlayerName(Tile.TYPE_CIRCLE), Tile.TYPE_CIRCLE);
        _sharedGridView._PlayerThumbnails.SetOponent(PlayerName(Tile.TYPE_CROSS), Tile.TYPE_CROSS);
        // Player 2 gets icon 3, or icon 0 when player 1 already uses 3, so the two portraits
        // differ.
        _sharedGridView._PlayerThumbnails.Opponent.Portrait.Sprite =
            DynamicSpritesHolder._Instance.GetPlayerIcon(State._PlayerIcon == GuestIcon ? 0 : GuestIcon);
    }

    protected override void RefreshScoreText() => _sharedGridView._WinScorePanelScript.SetCount(Tally);

    protected override void OnClick(int x, int y)
    {
        // A refused click ends here, before it could be recorded as the first move.
        if (!Core.IsClicable(x, y))
            return;
        // Read before ProcessMove, while the turn is still the mover's. Only Init puts -1 back, so
        // a replay keeps the first value.
        if (m_playerSymbol == -1)
            m_playerSymbol = Core.GetCurrentTurn();
        Core.ProcessMove(x, y, Core.GetCurrentTurn(), played: () =>
        {
            TeachPassing();
            RefreshScoreText();
        });
    }

    protected override void FillBoosts()
    {
        foreach (var boost in State._TicTacToeGameState._BoostTypesUnlocked.Where(boost => boost != BoostType.Inspector))
            AddBoost(boost);
    }

    /// <summary>
    /// Boosts other than these two get null instead of an action, even though FillBoosts adds every
    /// unlocked one but Inspector.
    /// </summary>
    protected override Action? GetBoostAction(BoostType boost) => boost is not (BoostType.Rewind or BoostType.BlackOut) ? null : () =>
    {
        UseBoost(boost, "Local");
        RefreshScoreText();
    };

    /// <summary>Whoever rewinds moves next.</summary>
    protected override List<TileView> Rewind()
    {
        // Taken before the base rewinds and put back afterwards: if cross is on turn and rewinds,
        // cross is still on turn.
        var turn = Core.GetCurrentTurn();
        var cells = base.Rewind();
        Core.SetPlayerTurn(turn);
        return cells;
    }

    protected override void ProcessWin(GameOverPopupParams gameOverParams) => Conclude(gameOverParams, GameResult.Win);

    protected override void ProcessDraw(GameOverPopupParams gameOverParams) => Conclude(gameOverParams, GameResult.Draw);

    protected override void ProcessLose(GameOverPopupParams gameOverParams) => Conclude(gameOverParams, GameResult.Lose);

    /// <summary>Both players read the popup, so it names a winner instead of a victory or a defeat.</summary>
    protected override void ProcessAditionalParams(GameOverPopupParams gameOverParams, int winner)
    {
        gameOverParams._CanShowRateUs = RateUsMediator.Instance.CanRateUse();
        // A winner of 0 or less means a draw, with neither graphic nor name. For a winning cross
        // the name is that of player 2.
        gameOverParams._GameResult = winner > 0 ? GameResult.NotSpecified : GameResult.Draw;
        gameOverParams._UseWinGraphic = winner > 0;
        gameOverParams._WinGraphic = winner > 0 ? DynamicSpritesHolder._Instance.GetPlaySymbol(winner) : null;
        gameOverParams._WinnerName = winner > 0 ? PlayerName(winner) : null;
        gameOverParams._NextLocked = true;
        MatchAds.RequestInterstitial();
    }

    /// <summary>
    /// Only the first listener is given. If no popup comes back, nothing is attached.
    /// </summary>
    protected override void ShowScreen(GameOverPopupParams gameOverParams) =>
        ShowResultPopup(gameOverParams)?.Setlisteners(PlayAgain, null, null);

    protected override void OnEnable()
    {
        base.OnEnable();
        Analytics.ScreenView(AnalyticsNames.TTT, AnalyticsNames.TTTLocalMPGameScreen);
    }

    private static int DrawStarter() => Chance.Value > 0.5f ? Tile.TYPE_CIRCLE : Tile.TYPE_CROSS;

    private static void Conclude(GameOverPopupParams gameOverParams, GameResult result)
    {
        gameOverParams._GameResult = result;
        MatchAnalytics.Finished(AnalyticsNames.MultiplayerLocal, NameOf(result));
    }

    private static void PlayAgain()
    {
        // The animation is chosen before Restart. The note needs no hiding here, as TeachPassing
        // hides it once the game is completed.
        BoardView.SetAnimation(GridAnimationType.RefreshToLeft, 1);
        Core.Restart(GameResult.NotSpecified, DrawStarter(), 0);
    }

    /// <summary>The note, once shown, stays until its button or the end of the game; meanwhile it names whoever has the turn.</summary>
    private void TeachPassing()
    {
        // Every move first drops the timer of the move before, so at most one Show is pending and
        // none outlasts a completed game.
        CancelPass();
        if (Core._GameCompleted)
        {
            _PassPhone.Hide();
            return;
        }

        _PassPhone.PassTo(Core.GetCurrentTurn());
        var progress = State._TicTacToeGameState;
        // While the flag is set, turn counts up to 2 show the note after 0.6 seconds. The first
        // unfinished move with a count of 3 clears the flag, and later games then schedule
        // nothing.
        if (Core._GameControll._TurnCount <= TutorialMoves && progress._TriggerMultiplayerTurotial)
            m_passPhone = TimeoutSingleton.Add(PassDelay, _PassPhone.Show);
        else
            progress._TriggerMultiplayerTurotial = false;
    }

    private void CancelPass()
    {
        TimeoutSingleton.Remove(m_passPhone);
        m_passPhone = null;
    }
}
