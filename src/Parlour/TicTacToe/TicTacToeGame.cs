/*
 * Ties the game's scene and several of its screens and popups to the methods that build them.
 * Register hands over the scene's builder and one build method per screen id, and lets the menu
 * and two-player templates register their own. When the scene is built, MatchController creates
 * the board, the praises and the mods first and passes those same instances to the InGameCore
 * beside them.
 */
using Parlour.App.Startup;
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Campaign;
using Parlour.TicTacToe.Match.Custom;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Match.Results;
using Parlour.TicTacToe.Match.Tutorial;
using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;
using Parlour.TicTacToe.Rules.Mods;
using Parlour.TicTacToe.TwoPlayer;

namespace Parlour.TicTacToe;

/// <summary>The scene, screens and popups of tic-tac-toe.</summary>
public static class TicTacToeGame
{
    public const string SceneName = "MainScene";

    public static void Register()
    {
        // The lambda only runs when the scene is built, so each build gets its own match
        // controller and session.
        Scene.Register(new Scene(SceneName, () => Stage.Build(MatchController(), ScheduledEventsCheck.Build())
            .With(new InitScene()).With(TwoPlayerTemplates.Session())));

        MenuTemplates.Register();
        TwoPlayerTemplates.Register();
        // Build is passed as a method and not called, so registering creates no screen.
        Template.Register(ScreenIds.CampaignGridScreen._ScreenId, CampaignGridView.Build);
        Template.Register(ScreenIds.CustomSinglePlayerScreen._ScreenId, CustomSingleplayerScreenView.Build);
        Template.Register(ScreenIds.CustomSingleplayerGridScreen._ScreenId, CustomSingleplayerGridView.Build);
        Template.Register(ScreenIds.CampaingGameOverPopup._ScreenId, CamapingGameOverPopupView.Build);
        Template.Register(ScreenIds.GameOverPopup._ScreenId, GameOverPopupView.Build);
        Template.Register(ScreenIds.BoostTutorialPopup._ScreenId, BoostTutorialPopupView.Build);
    }

    /// <summary>The one board, which lies under whichever match screen is open and is switched off otherwise.</summary>
    private static SceneObject MatchController() => new("Match", Place.Fill())
    {
        GridSpaceView.Build().As(out GridSpaceView board),
        PraisesScript.Build().As(out PraisesScript praises),
        GameMods.Standard().As(out var mods),
        new InGameCore { _GridSpaceView = board, _Praises = praises, _GameMods = mods },
    };
}
