using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules.Boards;
using Parlour.TicTacToe.Rules.Views;

namespace Parlour.TicTacToe.Rules;

public sealed partial class InGameCore
{
    private const float RetrySeconds = 0.3f;
    private const int MaxRetries = 4;
    private const float PraiseDelaySeconds = 0.15f;

    /// <summary>The moves that met a busy picture, oldest first.</summary>
    private readonly List<WaitingMove> _waitingMoves = [];

    /// <summary>The retries spent since a move was last played.</summary>
    private int m_processMovesRetries;

    /// <summary>The human's last move until the opponent hears of it, which is when it is asked for its reply.</summary>
    private Tile? _unansweredMove;

    /// <summary>The opponent's last answer until it is played.</summary>
    private Position? _unplayedAnswer;

    /// <summary>Whether a move is waiting for the board's picture.</summary>
    public bool IsMovePending => _waitingMoves.Count > 0;

    public void ProcessMove(Position position, Action? played = null) =>
        ProcessMove(position._X, position._Y, position._Type, played);

    /// <summary>
    /// Plays a move and ends the turn. While the board's picture is busy the move waits: a person's for about a second
    /// before it is dropped, the computer's for as long as it takes. A move on a taken cell or in an ended match is void.
    /// </summary>
    /// <param name="played">Called once the move is on the board and its turn has ended; never for a move that is not played.</param>
    /// <param name="mustLand">Let the move wait as long as it takes, as one that another device has already played must.</param>
    public void ProcessMove(int x, int y, int player, Action? played = null, bool mustLand = false)
    {
        var move = new WaitingMove(new Position(x, y, player), mustLand || player == _Ai?.AiSymbol()) { Played = played };
        _waitingMoves.Add(move);
        Attempt(move);
    }

    /// <summary>Lets the opponent think about the human's move: now, or as soon as that move has been played.</summary>
    public void RunAiMoveCalc()
    {
        if (_waitingMoves is [.., var waiting])
            waiting.Played += RunAiMoveCalc;
        else if (!_GameCompleted && _Ai?.AiSymbol() == GetCurrentTurn())
            _Ai.Calulate(_Ai.AiSymbol());
    }

    /// <summary>
    /// The opponent's next move, always on a free cell; null when it has none. Asking again before that move is played
    /// withdraws it.
    /// </summary>
    public Position? GetAiMove()
    {
        var opponent = _Ai ?? throw new InvalidOperationException("Your Ai is not setup!");
        if (_unplayedAnswer is not null)
            opponent.Undo(_unplayedAnswer);

        var answer = _GameControll._TurnCount == 0 ? opponent.GetFirstBestMove(0, 0) : AskForReply(opponent);
        _unansweredMove = null;
        return _unplayedAnswer = answer is null || IsFree(answer._X, answer._Y) ? answer : AskAgain(opponent, answer);
    }

    /// <summary>
    /// Takes back turns, each the last move and the other side's move before it, and reopens an ended match. The screen
    /// clears the returned cells and decides whose turn it is.
    /// </summary>
    public List<ICellView> Rewind(int turns)
    {
        if (!PrepareTakeBack())
            return [];

        List<Tile> removed = [];
        for (var turn = 0; turn < turns && _GameGrid.Undo() is { } last; turn++)
        {
            removed.Add(last);
            if (_GameGrid.UndoPreview()?._Type == BoardHelper.ReverseSymbol(last._Type))
                removed.Add(_GameGrid.Undo()!);
        }

        return Forget(removed);
    }

    /// <summary>Takes back random moves (see <see cref="GameGrid.RandomCleanUp"/>), otherwise like <see cref="Rewind"/>.</summary>
    public List<ICellView> RandomWipeout(int count, bool balanced)
    {
        if (!PrepareTakeBack())
            return [];

        var cells = Forget(_GameGrid.RandomCleanUp(count, balanced));

        // Nobody asks for a reply to the move that ended a match, so the opponent has yet to hear of it.
        if (_unansweredMove is { } move && !IsFree(move._X, move._Y))
            _Ai?.SetTiles([move]);
        _unansweredMove = null;
        return cells;
    }

    /// <summary>Reopens an ended match and takes its win out of the series' score.</summary>
    public void UncompleteGame()
    {
        if (!_GameCompleted)
            return;

        (_GameCompleted, Play) = (false, new());
        _GridSpaceView.SetStyleNormal();
        _GridSpaceView.ClearLines(animate: true);
        _WinStatistics.UndoWin();
    }

    private static int HumanSymbol(IAIEngine opponent) => BoardHelper.ReverseSymbol(opponent.AiSymbol());

    private void Attempt(WaitingMove move)
    {
        if (IsDestroyed || !_waitingMoves.Contains(move))
            return;

        if (!IsViewBusy && move == _waitingMoves[0])
        {
            Land(move);
            return;
        }

        Log.Debug($"RETRY GRID {move.Position._X} {move.Position._Y}");
        if (move.MustLand || m_processMovesRetries++ < MaxRetries)
            TimeoutSingleton.Add(RetrySeconds, () => Attempt(move));
        else
            _waitingMoves.Remove(move);
    }

    private void Land(WaitingMove move)
    {
        _waitingMoves.Remove(move);
        var (x, y, player) = (move.Position._X, move.Position._Y, move.Position._Type);
        if (_GameCompleted || !IsFree(x, y))
            return;

        m_processMovesRetries = 0;
        PreMoveEvents(x, y);
        _GameGrid.SetGrid(x, y, player);
        _unansweredMove = player == _Ai?.AiSymbol() ? null : new Tile(x, y, player);
        _unplayedAnswer = null;
        _GridSpaceView.SetType(x, y, player, animate: true);
        _LastMove?.SetLast(false);
        _LastMove = _GridSpaceView.CellAt(x, y);
        _LastMove?.SetLast(true);
        ProcessTurnEnd();
        move.Played?.Invoke();
    }

    /// <summary>Praises a move that takes one of the human's own chances or the only cell that stops the computer.</summary>
    private void PreMoveEvents(int x, int y)
    {
        if (_Ai?.GetInspectorMoves() is not { _PossibleWinningPos: { } cells } hint)
            return;

        var strong = cells.Exists(cell => cell._X == x && cell._Y == y) && (hint._PlayerTurnHint || cells.Count == 1);
        if (!strong || _GridSpaceView.CellAt(x, y) is not { } view)
            return;

        var height = view.LocalY - _GridSpaceView.ViewportHeight * 0.5f;
        TimeoutSingleton.Add(PraiseDelaySeconds, () => _Praises.OrNull()?.Praise(height));
    }

    /// <summary>The counterpart of <see cref="PreMoveEvents"/>, for what a placed move should set off. Nothing needs it yet.</summary>
    public void AfterMoveEvents(int x, int y, int type)
    {
    }

    private void ProcessTurnEnd()
    {
        _GameControll.NextTurn();

        // The mods come first, so one that removes a symbol can break a line that was just made.
        _GameMods.Process(Match);
        m_lastTurn = _GameGrid.GetResault(m_symbolsToWin);
        if (!m_lastTurn._Completed && (_Ai is null || _Ai.CanWin(HumanSymbol(_Ai))))
            return;

        _GameCompleted = true;
        GAME_COMPLETED.Dispatch();
    }

    private Position? AskForReply(IAIEngine opponent)
    {
        if (_GameGrid.GetLastMove(HumanSymbol(opponent)) is not { } human)
            return opponent.GetBestMove();

        // The opponent records whatever it replies to, so a move that it knows already is withdrawn first.
        if (!human.Equals(_unansweredMove))
            opponent.Undo(new Position(human));
        return opponent.GetBestMove(human._X, human._Y, human._Type);
    }

    /// <summary>Recovers from an opponent whose board is out of step, by telling it of the cell that it took for free.</summary>
    private Position? AskAgain(IAIEngine opponent, Position taken)
    {
        Log.Warning($"Rosynchronizovany grid a AI na pozicii {taken._X},{taken._Y}");
        var answer = opponent.GetBestMove(taken._X, taken._Y, _GameGrid[taken._X, taken._Y]._Type);
        if (answer is null || IsFree(answer._X, answer._Y))
            return answer;
        if (_GameGrid.RandomEmpty(1) is not [var free])
            return null;

        opponent.Undo(answer);
        opponent.SetTiles([_GameGrid[answer._X, answer._Y], new Tile(free._X, free._Y, opponent.AiSymbol())]);
        return new Position(free._X, free._Y, opponent.AiSymbol());
    }

    /// <summary>Settles the waiting moves and reopens the match. False when there is nothing to take back.</summary>
    private bool PrepareTakeBack()
    {
        _waitingMoves.RemoveAll(move => !move.MustLand);
        while (_GridSpaceView._Ready && _waitingMoves is [var move, ..])
            Land(move);

        if (GetMovesCount() == 0)
            return false;

        UncompleteGame();
        return true;
    }

    private List<ICellView> Forget(List<Tile> removed)
    {
        foreach (var move in removed)
            _Ai?.Undo(new Position(move));
        return [.. removed.Select(move => _GridSpaceView.CellAt(move._X, move._Y)).OfType<ICellView>()];
    }

    private sealed class WaitingMove(Position position, bool mustLand)
    {
        public Position Position => position;

        public bool MustLand => mustLand;

        public Action? Played { get; set; }
    }
}
