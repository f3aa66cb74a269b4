/*
 * Builds the level popup as a backdrop with a panel over it, and fills the fields of the details
 * component as the parts are made. LevelPopupScript and LevelDetailsScript both sit on the panel,
 * so the popup's tweens scale and move the panel alone, while the backdrop is shown and hidden by
 * its own calls.
 */
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Menus.Campaign;

namespace Parlour.TicTacToe.Menus.Map;

public sealed partial class LevelPopupScript
{
    /// <summary>The hidden popup over its backdrop.</summary>
    public static SceneObject Build()
    {
        var details = new LevelDetailsScript();
        var popup = new LevelPopupScript { _LevelDetails = details };
        // Made ahead of the tree, because the details need its pictures and the empty sockets copy
        // its place. The sockets are listed first, so the earned stars lie over them.
        var stars = Ui.Stars("Stars", Place.Top(0, -64, 288, 116), earned: 3, arched: true);
        details._Stars = [.. stars.FindAllBelow<Picture>()];

        // The panel starts at scale zero, which IsHidden takes as hidden, so the first Display
        // goes through.
        return new SceneObject("LevelPopup", Place.Fill())
        {
            BlurImage.Build().As(out popup._BlurImage),
            Ui.Popup("Panel", 440, 512, onClose: popup.Close).With(popup, details, new SoundEffect("popup")).With(
                Ui.Stars("Sockets", stars.Place, arched: true),
                stars,
                Ui.Row("Title", Place.TopBand(68, 56), 12).With(
                    Ui.InlineText("Caption", Ui.Term("Map_Level"), TextStyle.Display.Sized(40)),
                    Ui.InlineText("Number", "", TextStyle.Display.Sized(40)).As(out details._LevelNumber)),
                Ui.Text("Difficulty", Place.TopBand(124, 28), "", TextStyle.Note.Sized(19)).As(out Label difficulty),
                Fact("Board", -128, TextStyle.Title).As(out details._Size),
                Fact("Wins", 0, TextStyle.Title).As(out details._Win),
                Fact("Reward", 128, TextStyle.Score).As(out details._Reward),
                Ui.Well("Line", Place.TopBand(272, 104, 32)).With(
                    StaticSymbolsToWinPanelScript.Build(Place.TopBand(14, 42, 16)).As(out details._SymbolsToWin),
                    Ui.Text("Caption", Place.BottomBand(12, 26), Ui.Term("Map_Line"), TextStyle.Note)),
                Ui.Button("Play", Place.BottomBand(32, 76, 32), Ui.Term("Hub_Play"), popup.PlayLevel, ButtonStyle.Go, "play"))
                .Set(panel => (panel.Scale, details._Dificulty) = (Vector2.Zero, difficulty)),
        };
    }

    /// <summary>
    /// The name also picks the caption's term, so "Board" reads Map_Board. Wells 120 wide at -128,
    /// 0 and 128 leave 8 between neighbours.
    /// </summary>
    private static SceneObject Fact(string name, float x, TextStyle style) => Ui.Well(name, Place.Top(x, 172, 120, 92)).With(
        Ui.Text("Value", Place.TopBand(12, 40, 4), "", style),
        Ui.Text("Caption", Place.BottomBand(12, 26, 4), Ui.Term($"Map_{name}"), TextStyle.Note));
}
