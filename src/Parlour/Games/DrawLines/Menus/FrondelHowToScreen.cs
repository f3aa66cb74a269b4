/*
 * Lays out the rules page as four cards, each with a picture beside a heading and a text. Rules
 * takes the close button's action as an argument, so one layout serves both this screen, where
 * closing runs Back, and the side scene of a paused level, where it runs ReturnFromSideScene.
 */
namespace Parlour.Games.DrawLines.Menus;

/// <summary>The rules, each beside a small board that acts it out.</summary>
public sealed class FrondelHowToScreen : FadeableScreenView
{
    public static SceneObject Build()
    {
        var screen = new FrondelHowToScreen();
        return Rules(screen.Back).With(screen);
    }

    public override void Back()
    {
        DrawLinesGame.RequestInterstitial();
        FadeScreen(ScreenIds.FrondelMainMenuScreen);
    }

    internal static SceneObject Rules(Action onDone) => new("LinesRules", Place.Fill())
    {
        Ui.Text("Title", Place.TopBand(88, 56, Ui.Margin), LinesUi.Term("HowToPlay"), TextStyle.Display.Sized(36)),
        Ui.Column("Rules", Place.TopBand(156, 680), 12).With(
            Rule("Join", Sample([0, 3, 6, 7, 8])),
            Rule("Fill", Sample([2, 1, 0, 3, 6], [4, 5, 8, 7])),
            Rule("Diagonal", Sample([0, 4, 8, 7], [5, 2, 1, 3, 6])),
            Rule("Stars", Ui.Stars("Stars", Place.Left(14, 4, 132, 58), earned: 3, arched: true))),
        Ui.Button("Close", Place.Bottom(0, 36, 320, 68), LinesUi.Term("GotIt"), onDone, ButtonStyle.Go),
    };

    /// <summary>
    /// Each array is one line's route over a 3 by 3 board, with cells numbered row by row from 0:
    /// [0, 3, 6, 7, 8] follows the first column and then the last row.
    /// </summary>
    private static SceneObject Sample(params int[][] paths) => SampleBoard.Build(Place.Left(14, 0, 132, 132), 3, paths);

    private static SceneObject Rule(string name, SceneObject picture) => Ui.Card(name, Place.Sized(492, 160)).With(
        picture,
        Ui.Text("Heading", Place.TopLeft(166, 16, 306, 36), LinesUi.Term($"Rule{name}"), TextStyle.Heading.Left),
        Ui.Text("Text", Place.Fill(166, 56, 18, 12), LinesUi.Term($"Rule{name}Text"), TextStyle.Note.Aligned(TextAlign.TopLeft)));
}
