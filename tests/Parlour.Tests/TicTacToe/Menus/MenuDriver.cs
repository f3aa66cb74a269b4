using Parlour.Progression.Energy;

namespace Parlour.Tests.TicTacToe.Menus;

/// <summary>What the scenarios of the tic-tac-toe menus share.</summary>
internal static class MenuDriver
{
    public static TicTacToeGameState Progress => State._TicTacToeGameState;

    public static int Energy => MonoEnegrySystem.GetActive(EnergySystemType.Campaing)!._Value;

    /// <summary>The main menu of a player who has won every level before one.</summary>
    public static Driver StartAt(int openLevel, Action? prepare = null)
    {
        var game = Driver.StartCollection(CampaignSave.At(openLevel, prepare));
        game.ExpectOnTop(ScreenIds.MainMenuScreen);
        return game;
    }

    /// <summary>Waits until a screen or popup is on top and has faded in.</summary>
    public static void ExpectOnTop(this Driver game, ScreenItem item)
    {
        game.ExpectScreen(item);
        game.Wait(0.45f);
    }

    public static void ClickTo(this Driver game, string target, ScreenItem item)
    {
        game.Click(target);
        game.ExpectOnTop(item);
    }

    public static void BackTo(this Driver game, ScreenItem item)
    {
        game.Key(Key.Escape);
        game.ExpectOnTop(item);
    }

    public static void TakeResult(this Driver game, ScreenItem next)
    {
        game.ExpectOnTop(ScreenIds.CampaingGameOverPopup);
        game.ClickTo("@Main", next);
    }

    public static void LeaveMatch(this Driver game, ScreenItem next)
    {
        game.Key(Key.Escape);
        game.ClickTo("Leave", next);
    }

    /// <summary>Wins the game of the level that is being played.</summary>
    public static void WinLevel(this Driver game) => game.Win(Progress._PlayLevel!._LevelDefinition._SymbolsToWin);

    public static bool IsShown<T>() where T : class => World.Find<T>() is not null;
}
