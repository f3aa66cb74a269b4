using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.Linked.Messages;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

// What the opponent sends waits in order until this side is ready for it, and is judged only then. Whatever breaks the rules is
// dropped.
public sealed partial class BluetoothMultiplayerGridScreenView
{
    /// <summary>An opponent who keeps to the rules is never more than a move, a rematch and another move ahead.</summary>
    private const int InboxCapacity = 16;

    private readonly Queue<object> _inbox = [];

    /// <summary>What this side has started without having heard from the opponent since, whose own start may have crossed it.</summary>
    private OwnStart _unansweredStart;

    private enum OwnStart { None, Match, Rematch }

    private void Attach(TicTacToeBluetoothNetworkManager session)
    {
        _BluetoothMultiplayerNetworkManager = session;
        _inbox.Clear();
        session.IsInMatch = true;
        session.OPONENT_MOVE_LISTENER.AddListener(Receive);
        session.OPONENT_START_LISTENER.AddListener(Receive);
        session.OPONENT_QUIT_LISTENER.AddListener(OponenentQuit);
        session.DROP_CONNECTION_LISTENER.AddListener(StopNetwork);
    }

    private void StopNetwork()
    {
        if (_phase == Phase.Ended && !Core.IsDestroyed)
            CountResult();
        Enter(Phase.Closed);
        _inbox.Clear();
        Session.OPONENT_MOVE_LISTENER.RemoveListener(Receive);
        Session.OPONENT_START_LISTENER.RemoveListener(Receive);
        Session.OPONENT_QUIT_LISTENER.RemoveListener(OponenentQuit);
        Session.DROP_CONNECTION_LISTENER.RemoveListener(StopNetwork);
        Session.Stop();
    }

    private void OponenentQuit()
    {
        ScreenHolder.Instance.CloseAllPopups();
        StopNetwork();
        Enter(Phase.Deserted);
        _DisconnectPanel.Owner.Active = false;
        ShowFarewell(Localisation.Get("Oponent disconected"));
    }

    private void Receive(object message)
    {
        if (_inbox.Count < InboxCapacity)
            _inbox.Enqueue(message);
        ReadInbox();
    }

    private void ReadInbox()
    {
        while (_inbox.TryPeek(out var message) && !MustWait(message))
        {
            if (_inbox.Dequeue() is PlayerMove move)
                OnOponentClick(move);
            else
                OnOponentStart((TicTacToeBluetoothStarGameMessage)message);
        }
    }

    private bool MustWait(object message) =>
        message is PlayerMove ? _phase == Phase.Playing && !(IsRunning && IsBoardReady) : _phase == Phase.Ended;

    private void OnOponentClick(PlayerMove move)
    {
        if (_phase == Phase.Playing && !IsOwnTurn && ClickGrid(move._X, move._Y))
            _unansweredStart = OwnStart.None;
    }

    /// <summary>When two starts cross, the host's holds: the host ignores the other, and the joiner gives up its own.</summary>
    private void OnOponentStart(TicTacToeBluetoothStarGameMessage start)
    {
        var givenUp = _phase == Phase.Playing && Session.Server is null ? _unansweredStart : OwnStart.None;
        if (givenUp == OwnStart.Match)
            SetUp(start.Board, isOpponents: true, start._PlayerSymbol, start._PlayerStart);
        else if (givenUp == OwnStart.Rematch || _phase == Phase.Counted)
            Rematch(start);
    }

    private void Rematch(TicTacToeBluetoothStarGameMessage start)
    {
        ScreenHolder.Instance.CloseAllPopups();
        Restart(ownMoveFirst: !start._PlayerStart, OwnStart.None);
    }

    private void PlayAgain()
    {
        var board = new BoardMetadata { _DimensionX = m_w, _DimensionY = m_h, _SymbolsToWin = m_symbolsToWin };
        var start = TicTacToeBluetoothStarGameMessage.Draw(board, m_PlayerSymbol);
        Restart(start._PlayerStart, OwnStart.Rematch);
        Session.SendStart(start);
    }

    private void Restart(bool ownMoveFirst, OwnStart unanswered)
    {
        // The result only chooses how the old board leaves.
        Core.Restart(GameResult.Win, ownMoveFirst ? m_PlayerSymbol : BoardHelper.ReverseSymbol(m_PlayerSymbol), 0);
        Play(unanswered);
    }
}
