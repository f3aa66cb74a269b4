using System.Net.Sockets;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tools.Players;

/// <summary>Ways into and through the two-player modes, for their pictures and their scenario tests.</summary>
internal static class TwoPlayerPlay
{
    /// <summary>From the main menu, as a player with this name, to "PassAndPlay", "LocalNetwork" or "Online".</summary>
    public static void OpenMode(this Driver game, string mode, string player = "Ann")
    {
        game.WaitForMenu();
        GameModel.Instance._GameState._PlayerName = player;
        game.Click("Two players");
        game.Click($"@TwoPlayerMenu/{mode}");
    }

    /// <summary>Hosts on a free port.</summary>
    public static void Host(this Driver game)
    {
        BarePeer.UseFreePort();
        game.OpenMode("LocalNetwork");
        game.Click("@Host");
    }

    /// <summary>Hosts on a free port and lets a peer join, which has yet to say hello and so to be answered.</summary>
    public static BarePeer HostPeer(this Driver game)
    {
        game.Host();
        return BarePeer.Join(game);
    }

    /// <summary>From the lobby, joins a listener by its typed address.</summary>
    public static BarePeer JoinPeer(this Driver game, Socket listener)
    {
        game.Click("@Join");
        game.Click("@Address");
        game.Type($"{listener.LocalEndPoint}");
        game.Click("@Connect");
        game.WaitUntil(() => listener.Poll(0, SelectMode.SelectRead));
        return new(game, listener.Accept());
    }

    /// <summary>Hosts a peer that has started a match, and has read all that the game said so far.</summary>
    public static BarePeer PlayPeer(this Driver game, string start = BarePeer.Start)
    {
        var peer = game.HostPeer();
        peer.Send(BarePeer.Hello + start);
        game.WaitForBoard();
        peer.Heard();
        return peer;
    }

    /// <summary>Plays cells given as "xy", alternating from the peer's first.</summary>
    public static void Exchange(this Driver game, BarePeer peer, params string[] cells)
    {
        foreach (var (index, cell) in cells.Index())
        {
            if (index % 2 == 0)
                peer.Send(BarePeer.Move(cell[0] - '0', cell[1] - '0'));
            else
                game.TapCells(cell);
        }
    }

    /// <summary>Taps cells given as "xy", whoever's turn it is.</summary>
    public static void TapCells(this Driver game, params string[] cells)
    {
        foreach (var cell in cells)
        {
            game.WaitForBoard();
            game.Click(BoardView.GetTileView(cell[0] - '0', cell[1] - '0'));
        }
    }

    public static void WaitForBoard(this Driver game)
    {
        game.WaitUntil(() => Core.IsRunning && BoardView is { _Ready: true, _IsAnimating: false });
        game.Step();
    }

    /// <summary>An online match against a strong opponent.</summary>
    public static void OpenOnlineMatch(this Driver game, int side, int run)
    {
        game.WaitForMenu();
        var board = new BoardMetadata { _DimensionX = side, _DimensionY = side, _SymbolsToWin = run };
        board._Difficulty = (int)Difficulty.Nightmare;
        ScreenHolder.Instance.ShowScreen(ScreenIds.MultiplayerScreen);
        ScreenHolder.Instance.ShowScreen(ScreenIds.CustomMultiplayerGridScreen, board, "StarGazer", 1);
    }
}
