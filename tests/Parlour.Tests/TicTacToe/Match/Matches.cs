using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;
using static Parlour.Tools.Players.MatchPlay;

namespace Parlour.Tests.TicTacToe.Match;

/// <summary>What the match scenarios start from, and what they read off the screen.</summary>
internal static class Matches
{
    public const string Spotlight = "@ClickAbleArea";

    public static Driver StartLevel(int level, Difficulty? opponent = Difficulty.Nightmare, float humanStarts = 1)
    {
        var game = Driver.StartCollection(At(level));
        game.OpenLevel(level, opponent, humanStarts);
        return game;
    }

    /// <summary>The first rows of the board as it is shown, without the empty cells at their ends.</summary>
    public static string[] Shown(int rows) =>
        [.. BoardView._Grid.Chunk(BoardView._Width).Take(rows)
            .Select(row => string.Concat(row.Select(cell => ".xo"[cell._Type])).TrimEnd('.'))];

    public static void AssertPictureMatchesRules() => Assert.Equal(
        Core._GameGrid.GetAllTiles().Select(tile => tile._Type),
        BoardView._Grid.Select(cell => cell.IsBlocked ? Tile.TYPE_BLOCKED : cell._Type));

    public static string TextOf(string name) => Sight.Named(name).Single().Get<Label>().Text;

    /// <summary>Opens the options over the match, and closes them after a while.</summary>
    public static void Interrupt(this Driver game, float seconds)
    {
        Bar.OptionsClick();
        game.Wait(seconds);
        Assert.Equal([ScreenIds.OptionsPopup], Navigator._OpenedPopups);
        game.Key(Key.Escape);
    }
}
