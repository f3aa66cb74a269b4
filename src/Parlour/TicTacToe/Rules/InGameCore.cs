using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules.Boards;
using Parlour.TicTacToe.Rules.Mods;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Rules;

/// <summary>
/// The controller behind every tic-tac-toe match. It owns the board, the turn and the series' score, and keeps the board's
/// picture, the mods and the computer opponent in step with them. A screen prepares a match with <see cref="Setup"/> or
/// <see cref="Restart"/>, attaches mods, pre-filled cells and an opponent, and then feeds it moves.
/// </summary>
/// <remarks>Its object must start active. It switches itself off on waking; the match screens switch it on again.</remarks>
public sealed partial class InGameCore : Component
{
    private int m_symbolsToWin;
    private TurnResault m_lastTurn = new();

    /// <summary>The controller that woke last.</summary>
    public static InGameCore Instace { get; private set; } = null!;

    /// <summary>Raised by the move that ends a match.</summary>
    public Signal GAME_COMPLETED { get; } = new();

    public required IBoardView _GridSpaceView { get; init; }

    public IPraiseView? _Praises { get; init; }

    /// <summary>When the scene gives none, an empty one is made on waking.</summary>
    public GameMods _GameMods { get; set; } = null!;

    public GameGrid _GameGrid { get; } = new();

    public WinStatistics _WinStatistics { get; } = new();

    public GameControll _GameControll { get; } = new();

    /// <summary>The computer opponent of the current match, if it has one.</summary>
    public IAIEngine? _Ai { get; private set; }

    public bool _UseAi => _Ai is not null;

    public List<Tile> _PrefilledTiles { get; private set; } = [];

    /// <summary>The cell that is marked as the last move.</summary>
    public ICellView? _LastMove { get; private set; }

    public bool _GameCompleted { get; private set; }

    /// <summary>
    /// Stands for the stretch of play under way, and is replaced whenever a match begins or is reopened. Delayed work compares it
    /// to learn whether it still applies.
    /// </summary>
    public object Play { get; private set; } = new();

    /// <summary>The symbol that started the current match.</summary>
    public int StartingPlayer { get; private set; }

    /// <summary>The number of rematches so far.</summary>
    public int GamesCount { get; private set; }

    private RunningMatch Match => new(_GameControll, _GameGrid, _GridSpaceView, _Ai);

    private bool IsViewBusy => !_GridSpaceView._Ready || _GridSpaceView._IsAnimating;

    /// <summary>Prepares the first match of a series, without mods, pre-filled cells or opponent.</summary>
    public void Setup(int width, int height, int symbolsToWin, int startingPlayer, bool isNewGame)
    {
        m_symbolsToWin = GameExtensions.TrimSymbolsToWin(symbolsToWin, width, height);
        _GameMods.Clear(Match);
        Attach(null);
        _PrefilledTiles = [];
        _GameGrid.NewGrid(width, height);
        _GridSpaceView.ON_GRID_LOADED.RemoveAllListeners();
        _GridSpaceView.SetGrid(width, height, null);
        Begin(startingPlayer);
        _GridSpaceView.SetAnimation(isNewGame ? GridAnimationType.StartFromRight : GridAnimationType.RefreshToLeft, 1);
        _WinStatistics.Restart();
    }

    /// <summary>
    /// Prepares a rematch with the same mods and pre-filled cells. The screen attaches a fresh opponent afterwards.
    /// </summary>
    public void Restart(GameResult previousGameResult, int startingPlayer, int gamesRepeatAnimtionCount)
    {
        GamesCount++;
        _GameGrid.Reset(_PrefilledTiles);
        _GridSpaceView.ResetGrid(_PrefilledTiles);
        _GameMods.ResetMods(Match);
        Begin(startingPlayer);
        _GridSpaceView.SetResultBasedAnimation(previousGameResult, gamesRepeatAnimtionCount);
    }

    public void SetupAi(IAIEngine ai)
    {
        Attach(ai);
        ai.SetTiles(_PrefilledTiles);
    }

    /// <summary>Switches mods on. They start whenever the board's picture has loaded, so also in every rematch.</summary>
    public void SetupGameMods(params GameModType[] mods)
    {
        // About one cell in seven, for the mods that take a number of cells to start with.
        var startingCells = (int)(_GameGrid._Width * _GameGrid._Height / 10 * 1.5f);
        foreach (var mod in mods)
            _GameMods.Add(mod, new Dictionary<ConditionType, float> { [ConditionType.StartingLoop] = startingCells });
        _GridSpaceView.ON_GRID_LOADED.AddListener(InitGameModes);
    }

    /// <summary>Gives the match cells that are filled as soon as the board's picture has loaded.</summary>
    public void SetupPrefilledGrid(IEnumerable<Tile> tiles, int playerturn)
    {
        _PrefilledTiles = [.. tiles];
        _GridSpaceView.ON_GRID_LOADED.AddListener(PrefillGrid);
        SetPlayerTurn(playerturn);
    }

    /// <summary>The outcome, or null while the match runs. A match that the human can no longer win counts as a draw.</summary>
    public FinishedGameResult? GetGameResult()
    {
        if (!_GameCompleted)
            return null;
        if (!m_lastTurn._Completed || m_lastTurn._Draw)
            return new FinishedGameResult { _Draw = true, _Result = GameResult.Draw };

        var winner = m_lastTurn._Winner;
        var result = _Ai is null ? GameResult.NotSpecified : winner == _Ai.AiSymbol() ? GameResult.Lose : GameResult.Win;
        return new FinishedGameResult { _Winner = winner, _Tiles = m_lastTurn._Tiles, _Result = result };
    }

    /// <summary>Counts the outcome in the series and shows it on the board.</summary>
    public void ProcessFinish()
    {
        if (GetGameResult() is not { } result)
            return;

        _GridSpaceView.SetStyleGrey();
        if (result._Draw)
        {
            _GridSpaceView.PlayDrawSound();
            _WinStatistics._LastWinner = Tile.TYPE_NONE;
            return;
        }

        _WinStatistics.SetWin(result._Winner);
        ShowWinningLine(result._Tiles);
        if (result._Result == GameResult.Lose)
            _GridSpaceView.PlayLoseSound();
        else
            _GridSpaceView.PlayWinSound();
    }

    /// <summary>Whether a tap would be taken: the match runs, no move is waiting and the opponent is not thinking.</summary>
    public bool IsClicable() => !_GameCompleted && !IsMovePending && _Ai?.IsCalculating() != true;

    public bool IsClicable(int x, int y) => IsClicable() && IsFree(x, y) && _GridSpaceView.CellAt(x, y)?._DisableClick != true;

    public void SetClickable(bool clickable)
    {
        foreach (var cell in _GridSpaceView.Cells)
            cell._DisableClick = !clickable;
    }

    public bool IsAnimating() => _GridSpaceView._IsAnimating;

    /// <summary>A routine that ends once the board's picture has loaded and stands still.</summary>
    public IEnumerator<Wait> WaitForGridReady()
    {
        while (IsViewBusy)
            yield return Wait.Step;
    }

    public int GetCurrentTurn() => _GameControll.GetCurrentTurn();

    public void SetPlayerTurn(int player) => _GameControll.SetTurn(player);

    public int GetMovesCount() => _GameGrid.GetMovesCount();

    public int GetMovesCount(int symbol) => _GameGrid._Moves[symbol].Count;

    public List<GameModType> GetActiveMods() => _GameMods.GetActive();

    /// <summary>The hint of the Inspector boost; empty without an opponent.</summary>
    public InspectorHint GetWinPredictionMoves() => _Ai?.GetInspectorMoves() ?? new InspectorHint { _PossibleWinningPos = [] };

    protected override void OnWake()
    {
        Instace = this;
        if (_GameMods is null)
            _GameMods = World.Root.Add(new SceneObject("GameModsDummy")).Add(new GameMods());
        Owner.Active = false;
    }

    protected override void OnDestroy() => Attach(null);

    private void Begin(int startingPlayer)
    {
        StartingPlayer = startingPlayer;
        (_GameCompleted, Play) = (false, new());
        _waitingMoves.Clear();
        _unansweredMove = null;
        _unplayedAnswer = null;
        _GameControll.Init(startingPlayer);
    }

    private void Attach(IAIEngine? opponent)
    {
        // The last opponent may still be thinking, and must not call for a move in a match that is not its own.
        if (_Ai != opponent)
            _Ai?.SIGNAL_COMPLETED.RemoveAllListeners();
        _Ai = opponent;
    }

    private void InitGameModes() => _GameMods.Init(Match);

    private void PrefillGrid()
    {
        if (_PrefilledTiles.Count == 0)
        {
            ClearTiles();
            return;
        }

        foreach (var tile in _PrefilledTiles)
        {
            _GameGrid.SetGrid(tile._X, tile._Y, tile._Type);
            _GridSpaceView.SetType(tile._X, tile._Y, tile._Type, animate: false);
        }

        _Ai?.SetTiles(_PrefilledTiles);
    }

    private void ClearTiles()
    {
        _GameGrid.Reset();
        _GridSpaceView.ClearGrid(animate: false);
    }

    private void ShowWinningLine(List<Tile> line)
    {
        foreach (var tile in line)
            _GridSpaceView.SetStyleNormalOnGrid(tile._X, tile._Y);
        _GridSpaceView.ShowLine(line[0]._X, line[0]._Y, line[^1]._X, line[^1]._Y, line[0]._Type, animate: true);
    }

    private bool IsFree(int x, int y) => _GameGrid.Contains(x, y) && _GameGrid.IsGridEmpty(x, y);
}
