/*
 * Builds the hub screen's objects and stores the card list and tutorial guide in its fields; the
 * list starts without cards, which appear only once its Init or ShowAll runs.
 */
using Parlour.TicTacToe.Match.Tutorial;

namespace Parlour.App.Hub;

public sealed partial class GameHubScreen
{
    public static SceneObject Build()
    {
        var hub = new GameHubScreen();
        return new SceneObject("GameHub", Place.Fill())
        {
            hub,
            new SceneObject("Games", Place.Fill(Ui.Margin, Ui.HeaderHeight + Ui.Margin, Ui.Margin, Ui.Margin))
            {
                new GameHubList().As(out hub._Gameslist),
            },
            TutorialGuideScript.Build().As(out hub._TutorialGuide).Set(_ => hub._TutorialGuide._TutorialView._Alpha = 0.55f),
        };
    }
}
