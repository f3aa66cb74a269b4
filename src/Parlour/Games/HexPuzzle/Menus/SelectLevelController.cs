using Parlour.Games.HexPuzzle.Levels;

namespace Parlour.Games.HexPuzzle.Menus;

/// <summary>The levels of the chosen world, in pages. It opens on the page of the newest one.</summary>
public sealed partial class SelectLevelController : BaseController
{
    public const int LevelsPerPage = 20;

    public SnapScrollRect scroll { get; } = new() { screens = Const.MAX_LEVEL / LevelsPerPage, speed = 100 };

    protected override void OnStart()
    {
        worldText.Term = HexUi.CaptionOf(HexaPuzzleGameState.chosenWorld).Text;
        scroll.SetPage((LevelController.GetUnlockLevel(HexaPuzzleGameState.chosenWorld) - 1) / LevelsPerPage);
        GameContext.Get<IAdsService>().ShowInterstitial(InterstitialPlacement.InGame, AnalyticsNames.HexPuzzle);
        HexPuzzleGame.ReportScreen(AnalyticsNames.HexPuzzleCampaignScreen);
    }
}
