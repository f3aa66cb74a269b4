using Parlour.TicTacToe.Menus.Campaign;
using Parlour.TicTacToe.Menus.Classic;
using Parlour.TicTacToe.Menus.Home;
using Parlour.TicTacToe.Menus.Map;
using Parlour.TicTacToe.Menus.Popups;

namespace Parlour.TicTacToe.Menus;

/// <summary>The menus and popups around the tic-tac-toe matches.</summary>
public static class MenuTemplates
{
    /// <summary>
    /// The view behind <see cref="ScreenIds.SagaCampaignScreen"/>, to which every campaign route leads; set it before that screen
    /// is first shown. A player whose save comes from the classic campaign goes on with it; any other plays the list, as it alone
    /// charges energy and advances the goals.
    /// </summary>
    public static Func<SceneObject> CampaignView { get; set; } = () =>
        MenuFlow.Progress._CampaingType == CampaignType.Old ? CampaignScreenView.Build() : LevelsCampaignScreenView.Build();

    public static void Register()
    {
        Bind(ScreenIds.MainMenuScreen, MainMenuScreenView.Build);
        Bind(ScreenIds.SinglePlayerScreen, SingleplayerSreenView.Build);
        Bind(ScreenIds.PlaySomeGamesScreen, PlaySomeGamesView.Build);

        Bind(ScreenIds.SagaCampaignScreen, () => CampaignView());
        Bind(ScreenIds.LevelsCampaignScreen, LevelsCampaignScreenView.Build);
        Bind(ScreenIds.NewCampaignScreen, NewCampaignScreenView.Build);
        Bind(ScreenIds.CampaignScreen, CampaignScreenView.Build);

        Bind(ScreenIds.GenericPopup, GenericPopup.Build);
        Bind(ScreenIds.CreditsPopup, CreditsPopupView.Build);
        Bind(ScreenIds.WatchVideoPopup, WatchVideoPopupView.Build);
        Bind(ScreenIds.VideoWatchedPopup, VideoWatchedPopupView.Build);
        Bind(ScreenIds.UpdateVersionPopup, UpdateVersionPopupView.Build);
        Bind(ScreenIds.ExitGamePopup, ExitGamePopupView.Build);
        Bind(ScreenIds.ExitGamePopupPromo, ExitGamePromoPopupView.Build);
        Bind(ScreenIds.LeaveGamePopup, LeaveGamePopupView.Build);
        Bind(ScreenIds.EnterNamePopup, EnterNamePopupView.Build);
        Bind(ScreenIds.NoInternetPopup, NoInternetPopupView.Build);
        Bind(ScreenIds.HelpTurotialPopup, HelpTurotialPopupView.Build);
        Bind(ScreenIds.ModeTutorialPopup, GameModTutorialPopupView.Build);
    }

    private static void Bind(ScreenItem item, Func<SceneObject> build) => Template.Register(item._ScreenId, build);
}
