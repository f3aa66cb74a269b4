/*
 * Builds the campaign's match screen on the common frame and adds the tutorial, the guide for a
 * boost's lesson and a debug win button, which stays hidden until OnEnable decides whether to show
 * it.
 */
using Parlour.TicTacToe.Match.Tutorial;

namespace Parlour.TicTacToe.Match.Campaign;

public sealed partial class CampaignGridView
{
    public static SceneObject Build()
    {
        var screen = new CampaignGridView();
        return screen.Frame(
            "CampaignMatch",
            "",
            Ui.IconButton("DebugWin", Place.BottomRight(22, 16, 64, 52), "flag", screen.CompleteLevelDebug)
                .As(out screen._DebugCompleteButton).Hidden(),
            TutorialHandler.Build().As(out screen._tutorial),
            TutorialGuideScript.BuildBelowTopBar().Named("BoostGuide").As(out screen._ClickGuideTutorial));
    }
}
