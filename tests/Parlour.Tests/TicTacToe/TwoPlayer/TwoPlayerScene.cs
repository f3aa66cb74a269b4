using Parlour.TicTacToe.TwoPlayer.Linked;

namespace Parlour.Tests.TicTacToe.TwoPlayer;

/// <summary>What the two-player scenarios look at.</summary>
internal static class TwoPlayerScene
{
    public static TicTacToeBluetoothNetworkManager Session => World.Find<TicTacToeBluetoothNetworkManager>()!;

    public static int Moves => MatchPlay.Core.GetMovesCount();

    public static Driver Start(int seed = 1, int level = 1) => Driver.StartCollection(MatchPlay.At(level) with { Seed = seed });

    /// <summary>The board in rows from the top: "x..|.o.|...".</summary>
    public static string Drawn()
    {
        var grid = MatchPlay.Core._GameGrid;
        return string.Join('|', Enumerable.Range(0, grid._Height)
            .Select(y => string.Concat(Enumerable.Range(0, grid._Width).Select(x => ".xo"[grid[x, y]._Type]))));
    }

    /// <summary>The seconds until something has happened.</summary>
    public static double Time(this Driver game, Func<bool> happened)
    {
        var start = game.Elapsed;
        game.WaitUntil(happened, 60);
        return game.Elapsed - start;
    }

    /// <summary>Covers the screen with the options or the leaderboard, does something meanwhile, and comes back.</summary>
    public static void LookAway(this Driver game, bool atLeaderboard, Action meanwhile)
    {
        var screen = Navigator._CurrentScreenItem;
        if (atLeaderboard)
            Bar.LeagueClickClick();
        else
            Bar.OptionsClick();
        game.ExpectScreen(atLeaderboard ? ScreenIds.LeaderboardScreen : ScreenIds.OptionsPopup);
        meanwhile();
        game.Wait(3);
        game.Key(Key.Escape);
        game.ExpectScreen(screen);
    }
}
