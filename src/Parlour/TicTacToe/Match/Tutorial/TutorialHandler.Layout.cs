/*
 * Builds the handler's scene tree: the component, a round help button in the screen's corner, and
 * a help panel that starts below the header. Button and panel begin hidden and are stored in the
 * handler's fields, through which its other methods show, animate and hide them.
 */
using Parlour.TicTacToe.Menus;

namespace Parlour.TicTacToe.Match.Tutorial;

public sealed partial class TutorialHandler
{
    /// <summary>Over the spotlight and the trail round it.</summary>
    private const int HelpOrder = 30;

    /// <summary>Fills the screen, and shows nothing until it is asked to.</summary>
    public static SceneObject Build()
    {
        // Made before the tree, because the buttons' callbacks and the stored references below
        // need an instance.
        var handler = new TutorialHandler();
        return new SceneObject("Tutorial", Place.Fill())
        {
            handler,
            Ui.RoundButton("Help", SharedGridView.Corner, "help", handler.ShowHelp)
                .As(out handler._HelpButton).Set(button => button.SortOrder = HelpOrder).Hidden(),
            new SceneObject("HelpPanel", Place.Fill(0, Ui.HeaderHeight, 0, 0))
            {
                Ui.Veil("Shade"),
                Ui.Popup("Panel", 444, 580, Ui.Term("Tutorial_HelpTitle")).As(out handler._helpCard).With(
                    new MiniBoard(Place.Top(0, 84, 216, 216), "x.*", ".*.", "*.x").Root,
                    Ui.Text("Rules", Place.TopBand(316, 148, 32), Ui.Term("Tutorial_HelpText"), TextStyle.Body.Sized(19)),
                    Ui.Button("Close", Place.Bottom(0, 28, 260, 66), Ui.Term("Tutorial_GotIt"), handler.HideHelp, ButtonStyle.Go)),
            }.As(out handler._HelpPanel).Set(panel => panel.SortOrder = HelpOrder).Hidden(),
        };
    }
}
