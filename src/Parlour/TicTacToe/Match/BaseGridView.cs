using Parlour.Progression.Stats;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Match;

/// <summary>
/// The base of every match screen. It holds no rules: it turns taps and the opponent's answers into moves of the match controller,
/// and hands a finished game to the result operations of the screen derived from it.
/// </summary>
/// <remarks>
/// It is opened with: the board's size (a vector), the run that wins, the <see cref="Difficulty"/> and the reward for a win; then,
/// if wanted, a classic level's <see cref="LevelStatsVO"/>, the chance that the human starts, and whether the starter alternates.
/// With no parameters it goes on with the game it has.
/// </remarks>
public abstract partial class BaseGridView : FadeableGenericBackScreenView, IMatchScreen
{
    private const float OpeningDelay = 0.3f;

    protected int m_PlayerSymbol, m_AISymbol;
    protected FIRST_TURN m_FirstTurn;
    protected int m_w, m_h, m_symbolsToWin;
    protected int m_RewardFromLevel;
    protected LevelStatsVO? m_LevelStats;
    protected float m_sanceToHumanStart = 0.5f;
    protected bool m_RotateChange;

    /// <summary>The strength that was asked for, and that of the opponent once the player's record is taken into account.</summary>
    protected Difficulty m_BaseDiff, m_Difficuly;

    /// <summary>The games won and the games begun in the series, and the wins that the last loss cost.</summary>
    protected int m_wins, m_gamesCount, m_previousWinsCount;

    /// <summary>How the previous game ended, which decides how its board leaves.</summary>
    protected GameResult m_gameResult;

    /// <summary>Owns the delayed steps of a series, so that the next series can call them off.</summary>
    private readonly object _series = new();

    private SharedGridView _panels = null!;
    private DateTime m_StartTime;
    private bool m_useCustomDynamicAi;
    private bool m_isAIStart;
    private bool m_enableBoosts;
    private Routine? m_firstAiMove;

    public enum FIRST_TURN { AI, HUMAN }

    public enum WIN { AI, HUMAN, DRAW }

    public SharedGridView _sharedGridView => _panels;

    /// <summary>Shows how the opponent's strength was adjusted, if a layout sets it.</summary>
    public Label? _DiffShiftDebug { get; set; }

    public virtual bool _GameInProgress => !Core._GameCompleted;

    /// <summary>Screens outlive the scene and its controller, so this is never kept.</summary>
    protected static InGameCore Core => InGameCore.Instace;

    protected static GridSpaceView BoardView => GridSpaceView.Current;

    protected static GameState State => GameModel.Instance._GameState;

    /// <summary>The wins of the series, the circle's first: "2:1".</summary>
    protected static string Tally => $"{Core._WinStatistics._CircleWin}:{Core._WinStatistics._CrossWin}";

    protected static bool IsBoardReady => BoardView is { _Ready: true, _IsAnimating: false };

    public abstract ScreenItem GetBackScreen();

    public override void Init(IReadOnlyList<object?> initParams)
    {
        if (initParams.Count > 0)
            ReadSetup(initParams);

        base.Init([GetBackScreen()]);
        _sharedGridView._BoostPanel.SetShopBackScreen(GetScreenName());
        SetPlayers();
        if (initParams.Count > 0)
            NewGame(isNewGame: true);
    }

    public override void Back()
    {
        if (IsLeaving)
            return;

        Abandon();
        NavigateBack(GetBackScreen());
        BoardView.SetAnimation(GridAnimationType.StartFromRight, 1);
    }

    /// <summary>Starts a series, or else its next game.</summary>
    public void NewGame(bool isNewGame)
    {
        Log.Debug("======= New Game =======");
        CancelOpeningMove();
        _sharedGridView._BoostPanel.Disable();
        ClearHighlights();
        if (isNewGame)
            ResetSeries();

        ProcessGameProgeress(isNewGame, 0);
        m_FirstTurn = SetStartingPlayer(isNewGame);
        m_isAIStart = m_FirstTurn == FIRST_TURN.AI;
        m_AISymbol = BoardHelper.ReverseSymbol(m_PlayerSymbol);

        var starter = m_isAIStart ? m_AISymbol : m_PlayerSymbol;
        SetUpBoard(isNewGame, starter);
        InitAI();
        ShowRules(starter);
        LogStart();
        RefreshScoreText();
        m_enableBoosts = true;
        _InspectorHintPosition = null;
    }

    public string GetAnalyticstString() =>
        $"Grid: {m_w}x{m_h} Dif: {m_Difficuly} Sym: {m_symbolsToWin}: "
        + (m_FirstTurn == FIRST_TURN.AI ? "Start AI" : "Start Human");

    /// <summary>The root of a match screen: this view, the shared panels, and over them the screen's own parts.</summary>
    protected SceneObject Frame(string name, Words title, params SceneObject[] ownParts) =>
        new(name, Place.Fill()) { this, SharedGridView.Build(title, IsGiftOnLeft).As(out _panels), ownParts };

    /// <summary>Whether the screen's own control takes the corner right of the boosts, so that the daily-bonus gift goes left.</summary>
    protected virtual bool IsGiftOnLeft => false;

    protected void UseBoard(BoardMetadata board) =>
        (m_w, m_h, m_symbolsToWin) = (board._DimensionX, board._DimensionY, board._SymbolsToWin);

    protected abstract void LogStart();

    /// <summary>The screen to which the shop returns.</summary>
    protected virtual ScreenItem? GetScreenName() => null;

    /// <summary>Whether a draw counts as a win.</summary>
    protected virtual bool DrawWinGame() => false;

    protected virtual void RefreshScoreText() { }

    protected virtual void SetupGameMods() { }

    protected virtual void SetPlayers() => _sharedGridView._PlayerThumbnails.SetPlayer(State._PlayerName, icon: null);

    protected virtual void SendAnalyticsScore() { }

    protected virtual void LogBoostUse(BoostType type, string source) { }

    protected virtual void LogDiffShift(Difficulty from, Difficulty to) { }

    /// <summary>A tap on a cell. While the board is busy the move waits, and so does all that follows from it.</summary>
    protected virtual void OnClick(int x, int y)
    {
        if (!Core.IsClicable(x, y) || Core.GetCurrentTurn() != m_PlayerSymbol)
            return;

        Core.ProcessMove(x, y, m_PlayerSymbol, played: () =>
        {
            State._Statistics._BoardMoves++;
            if (!Core._GameCompleted)
            {
                _InspectorHintPosition = null;
                Core.RunAiMoveCalc();
                _sharedGridView._BoostPanel.Disable();
            }

            RefreshScoreText();
        });
    }

    protected virtual void InitAI()
    {
        if (m_Difficuly == Difficulty.Tutorial)
        {
            AttachOpponent(new AITutorial(), AI_Completed);
            return;
        }

        AdjustDifficulty();
        AttachOpponent(new CustomAIEngine(new CustomAI(m_symbolsToWin, m_w, m_h, m_AISymbol, m_Difficuly)), AI_Completed);
    }

    /// <summary>Hands the controller an opponent, whose answers count only for as long as its game exists.</summary>
    protected static void AttachOpponent(IAIEngine opponent, Action answered)
    {
        opponent.SIGNAL_COMPLETED.AddListener(() =>
        {
            if (Core is { IsDestroyed: false } core && core._Ai == opponent)
                answered();
        });
        Core.SetupAi(opponent);
    }

    protected void AI_Completed()
    {
        var move = Core.GetAiMove();
        _sharedGridView._BoostPanel.Enable();
        if (move is null)
            Log.Error("Ai move returned null");
        else
            Core.ProcessMove(move, played: AskForHint);
    }

    /// <summary>Shows the score of a new series, or takes back the wins of one that has just been lost.</summary>
    protected virtual void ProcessGameProgeress(bool newGame, int winsRequired)
    {
        if (newGame)
        {
            _sharedGridView._WinScorePanelScript.ProcessScore(m_wins + 1, winsRequired);
            return;
        }

        m_gamesCount++;
        var lostWins = m_gameResult == GameResult.Lose ? m_previousWinsCount : 0;
        foreach (var taken in Enumerable.Range(0, lostWins))
            Later((taken + 1) * GridSpaceView.ReplaySeconds, () => DecrementScore(lostWins - taken, winsRequired));
    }

    /// <summary>Runs an action after a delay, also under a popup, unless another series has begun by then.</summary>
    protected void Later(float seconds, Action action) => Tween.Wait(_series, seconds).Then(action);

    protected void CancelOpeningMove()
    {
        m_firstAiMove?.Stop();
        (m_firstAiMove, m_isAIStart) = (null, false);
    }

    /// <summary>What leaving by the back key does besides navigating.</summary>
    protected void Abandon()
    {
        MatchAds.RequestInterstitial();
        CancelOpeningMove();
        Core._Ai?.SIGNAL_COMPLETED.RemoveAllListeners();
    }

    // The fade has to cover guides and trails, which are sorted over the screen, and so has to keep clear of the top bar.
    protected override void OnWake() =>
        (_FadeInBlack.Owner.SortOrder, _FadeInBlack.Owner.Place) = (Layers.Tooltip - 1, Place.Fill(0, Ui.HeaderHeight, 0, 0));

    protected override void OnEnable()
    {
        // The navigator shows its last screen for a moment in whichever scene comes next.
        if (Core.IsDestroyed)
            return;

        Core.Owner.Active = true;
        BoardView.CLICK_ON_GRID.AddListener(OnClick);
        Core.GAME_COMPLETED.AddListener(CompleteGame);
        if (Core._GameCompleted && Core.Play == _playWhenHidden)
            CompleteGame();

        ResumeInspector();
    }

    protected override void OnUpdate()
    {
        if (Core.IsDestroyed)
            return;

        if (m_isAIStart)
            (m_isAIStart, m_firstAiMove) = (false, StartRoutine(FirstAiMove(OpeningDelay)));

        if (m_enableBoosts && IsBoardReady)
        {
            m_enableBoosts = false;
            _sharedGridView._BoostPanel.Enable();
        }

        if (_GameInProgress)
            _sharedGridView._SelectorSymbol.Select(Core.GetCurrentTurn());

        InspectorPredictionsCallback(_InspectorHintPosition);
        PresentResult();
    }

    protected override void OnDisable()
    {
        _sharedGridView.GetBoostGraphic(BoostType.Inspector)?.PressedButton(false);
        if (Core.IsDestroyed)
            return;

        // Routines end with the screen, so an opening move that was still to come is asked for again.
        (m_isAIStart, m_firstAiMove) = (m_isAIStart || m_firstAiMove is not null, null);
        _playWhenHidden = Core.Play;
        RecordPendingResult();

        Core.Owner.Active = false;
        BoardView.CLICK_ON_GRID.RemoveListener(OnClick);
        Core.GAME_COMPLETED.RemoveListener(CompleteGame);
    }

    private void ReadSetup(IReadOnlyList<object?> setup)
    {
        var board = (Vector2)setup[0]!;
        (m_w, m_h, m_symbolsToWin) = (board.X(), board.Y(), (int)setup[1]!);
        m_Difficuly = m_BaseDiff = (Difficulty)setup[2]!;
        m_RewardFromLevel = (int)setup[3]!;
        m_LevelStats = setup.ElementAtOrDefault(4) as LevelStatsVO;
        m_sanceToHumanStart = setup.ElementAtOrDefault(5) as float? ?? 0.5f;
        m_RotateChange = setup.ElementAtOrDefault(6) is true;
        m_StartTime = Clock.UtcNow;
        m_useCustomDynamicAi = m_BaseDiff != Difficulty.Tutorial;
    }

    private void ResetSeries()
    {
        Tweens.StopAll(_series);
        (m_previousWinsCount, m_wins, m_gamesCount) = (0, 0, 1);
        InspectorTurnOff();
    }

    private FIRST_TURN SetStartingPlayer(bool isNewGame)
    {
        var humanStarts = isNewGame || !m_RotateChange ? Chance.Value < m_sanceToHumanStart : m_FirstTurn == FIRST_TURN.AI;
        return humanStarts ? FIRST_TURN.HUMAN : FIRST_TURN.AI;
    }

    private void SetUpBoard(bool isNewGame, int starter)
    {
        if (!isNewGame)
        {
            Core.Restart(m_gameResult, starter, m_previousWinsCount);
            return;
        }

        Core.Setup(m_w, m_h, m_symbolsToWin, starter, isNewGame: true);
        SetupGameMods();
    }

    private void ShowRules(int starter)
    {
        _sharedGridView._SelectorSymbol.SetPlayerSymbol(m_PlayerSymbol);
        _sharedGridView._SelectorSymbol.Select(starter);
        _sharedGridView.SetSymbolsToWin(m_symbolsToWin);
        _sharedGridView.ShowGameModes(Core.GetActiveMods());
    }

    private void AdjustDifficulty()
    {
        var adjusted = m_useCustomDynamicAi ? StatisticsHelper.GetDifficulty(m_BaseDiff) : m_BaseDiff;
        var score = StatisticsHelper.GetPlayerDifficultyScore(m_Difficuly);
        var isShifted = adjusted != m_BaseDiff;
        var note = $"Cutom Ai diff {m_Difficuly} " + (isShifted ? $"diff shift {adjusted}" : $"no shif score {score}");
        Log.Debug(note);
        _DiffShiftDebug?.Text = isShifted ? $"{note} score {score}" : note;
        m_Difficuly = adjusted;
    }

    private IEnumerator<Wait> FirstAiMove(float delay)
    {
        yield return Wait.For(Core.WaitForGridReady());
        yield return Wait.Seconds(delay);

        m_firstAiMove = null;
        if (Core._Ai is null || Core.GetAiMove() is not { } move)
            yield break;

        Log.Debug($"Starting ai x {move._X} y {move._Y}");
        Core.ProcessMove(move._X, move._Y, m_AISymbol);
    }

    /// <summary>Takes one win off the score, and lets its star fly away.</summary>
    private void DecrementScore(int boardCount, int winsRequired)
    {
        Log.Debug($"Decrement wins {boardCount}");
        var score = _sharedGridView._WinScorePanelScript;
        score.AnimateScore(win: false, boardCount, winsRequired, 1);
        if (!IsRunning)
            return;

        var star = PoolableGameObjectFactory.GetInstance<PoolablePointGraphic>(PrefabPaths.PoolableStageGraphic)!;
        var spin = star._Graphic.Owner.GetOrAdd<ScaleComponent>();
        (spin.animateRotation, spin._rotationSpeed) = (true, 1);
        var goal = new Vector2(Chance.Between(-270, 27), Chance.Between(-480, 480));
        star.SetSize(_sharedGridView._GameResultPanel._ResultStar.Owner.Size - new Vector2(20))
            .SetSprite(DynamicSpritesHolder._Instance.GetMainStar(0))
            .MoveLocal(score.Owner.WorldPosition, Owner.ToWorld(goal));
    }
}
