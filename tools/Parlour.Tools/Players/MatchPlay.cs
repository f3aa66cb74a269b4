using Parlour.TicTacToe;
using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tools.Players;

/// <summary>Ways into and through a tic-tac-toe match, for its pictures and its scenario tests.</summary>
internal static class MatchPlay
{
    public static InGameCore Core => InGameCore.Instace;

    public static GridSpaceView BoardView => GridSpaceView.Current;

    public static TicTacToeGameState Progress => GameModel.Instance._GameState._TicTacToeGameState;

    /// <summary>The menu of a player who has come to a level, with three uses of each boost unlocked before it.</summary>
    public static DriverOptions At(int level) => CampaignSave.At(level, () => SaveStore.Service.SaveData(
        "Boosts", GameSettings._UnlockedBoostTypes.ToDictionary(unlock => unlock.Value, unlock => unlock.Key < level ? 3 : 0)));

    private static bool IsBoardAtRest => Core.IsRunning && BoardView is { _Ready: true, _IsAnimating: false };

    /// <summary>Opens a level from wherever the player is, free of charge.</summary>
    public static void OpenLevel(this Driver game, int number, Difficulty? opponent = null, float humanStarts = 1)
    {
        game.WaitForMenu();
        var level = GameSettings.GetLevels(number - 1, 1)[0];
        Progress._PlayLevel = new() { _Mission = GameSettings.GetMissionId(number - 1), _LevelDefinition = level };
        opponent ??= GameSettings.GetLevelDifficulty(number)._Difficulty;
        Open(
            ScreenIds.CampaignGridScreen, level._BoardDimension, level._SymbolsToWin, opponent, level._RewardForWin, null, humanStarts);
    }

    public static void OpenCustom(this Driver game, int side, int run, float humanStarts = 1)
    {
        game.WaitForMenu();
        Open(ScreenIds.CustomSingleplayerGridScreen, new Vector2(side), run, Difficulty.Nightmare, 3, null, humanStarts);
    }

    /// <summary>Plays the opened first level as its guide says; the third move wins it.</summary>
    public static void PlayTutorial(this Driver game, int moves = 3)
    {
        game.Click("Got it");
        for (var move = 0; move < moves; move++)
        {
            game.Wait(0.5f);
            game.Click("@ClickAbleArea");
        }
    }

    public static void WaitForMenu(this Driver game) =>
        game.WaitUntil(
            () => Scene.Current.Name == TicTacToeGame.SceneName && ScreenHolder.Instance._CurrentScreenItem._Screen is not null);

    /// <summary>Waits until the player can move, or the game is over.</summary>
    public static void WaitForTurn(this Driver game) =>
        game.WaitUntil(
            () => IsBoardAtRest && (Core._GameCompleted || (Core.IsClicable() && Core.GetCurrentTurn() == Tile.TYPE_CIRCLE)));

    public static void Tap(this Driver game, int x, int y)
    {
        game.WaitForTurn();
        game.Click(BoardView.GetTileView(x, y));
    }

    /// <summary>Takes a turn on the last free cell, which is no way to win.</summary>
    public static void TapAnywhere(this Driver game)
    {
        game.WaitForTurn();
        if (!Core._GameCompleted && Core._GameGrid.GetEmptyTiles() is [.., var free])
            game.Tap(free._X, free._Y);
    }

    /// <summary>Puts symbols on the board as if they had been played: "o" and "x" in rows from the top left.</summary>
    public static void Arrange(this Driver game, params string[] rows)
    {
        game.WaitForTurn();
        var tiles = rows
            .SelectMany((row, y) => row.Select((mark, x) => new Tile(x, y, ".xo".IndexOf(mark))))
            .Where(tile => Tile.IsSymbol(tile._Type)).ToList();
        foreach (var tile in tiles)
        {
            Core._GameGrid.SetGrid(tile._X, tile._Y, tile._Type);
            BoardView.SetType(tile._X, tile._Y, tile._Type, animate: false);
        }

        Core._Ai!.SetTiles(tiles);
    }

    /// <summary>Completes a run along the top row of an empty board.</summary>
    public static void Win(this Driver game, int run)
    {
        game.Arrange(new string('o', run - 1), "xx");
        game.Tap(run - 1, 0);
    }

    /// <summary>Makes the move to which a strong opponent answers by winning.</summary>
    public static void Blunder(this Driver game, int run)
    {
        game.Arrange(new string('x', run - 1), "oo");
        game.TapAnywhere();
    }

    private static void Open(ScreenItem match, params object?[] setup)
    {
        // A screen that is open already would not be set up again.
        ScreenHolder.Instance.CloseAllPopups();
        ScreenHolder.Instance.ShowScreen(ScreenIds.MainMenuScreen);
        ScreenHolder.Instance.ShowScreen(match, setup);
    }
}
