using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Tutorial;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.TwoPlayer.Linked;

namespace Parlour.Tools.Monkeys;

/// <summary>
/// Reports a tic-tac-toe match in which nobody can move: for a long while the computer has owed a move and not made it, or it has
/// been the player's turn and no free cell has taken a click. Only time in which the match is in plain view counts, so a popup, a pause or a
/// moving board holds the count; a linked match waits on a peer, whom no watch can judge.
/// </summary>
internal sealed class MatchWatch
{
    /// <summary>The longest wait for a move: the opponent thinks for a second, and a board turns or drops in under two.</summary>
    public const double LongestWait = 20;

    private object? _lastPosition;
    private double _still;
    private double _lastLook = double.NaN;

    /// <exception cref="DriverException">A match has stood still, and neither side can move.</exception>
    public void Look(double elapsed)
    {
        var passed = double.IsNaN(_lastLook) ? 0 : elapsed - _lastLook;
        _lastLook = elapsed;
        if (!IsInPlainView())
            return;

        var core = InGameCore.Instace;
        var position = (core.Play, core.GetMovesCount(), core.GetCurrentTurn());
        if (!position.Equals(_lastPosition) || CanPlayerMove(core))
            (_lastPosition, _still) = (position, 0);
        else if ((_still += passed) > LongestWait)
            throw new DriverException($"Nobody has moved for {_still:0} s, and nobody can. {Sight.Summary()}");
    }

    private static bool IsInPlainView()
    {
        if (GameLoop.IsPaused || ScreenHolder.Instance is not { _OpenedPopups.Count: 0 } navigator)
            return false;
        if (navigator._CurrentScreenItem._Screen?.Find<BaseGridView>() is not { IsRunning: true, Owner.ActiveInTree: true } screen)
            return false;
        return screen is not BluetoothMultiplayerGridScreenView && InGameCore.Instace is { IsDestroyed: false, _GameCompleted: false }
            && GridSpaceView.Current is { _Ready: true, _IsAnimating: false };
    }

    /// <summary>
    /// The guided first game moves by its spotlight, under a help panel that has to be closed first. Against the computer the player
    /// has the circles; in a game for two at one mouse both sides are players.
    /// </summary>
    private static bool CanPlayerMove(InGameCore core)
    {
        if (World.Find<TutorialHandler>() is { IsHelpShown: true })
            return true;
        if (World.Find<TicTacToeTutorialScript>() is { Owner.ActiveInTree: true })
            return Sight.Named("ClickAbleArea").Any(area => Sight.ClickPoint(area) is not null);
        if (core._UseAi && core.GetCurrentTurn() != Tile.TYPE_CIRCLE)
            return false;
        return core._GameGrid.GetEmptyTiles().Any(free => core.IsClicable(free._X, free._Y));
    }
}
