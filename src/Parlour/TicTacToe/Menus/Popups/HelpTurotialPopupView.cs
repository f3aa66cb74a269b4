/*
 * Lists the values of BoostType as rows in a panel of fixed size, where a click on a row opens the
 * tutorial popup of its boost. Row builds each line around a real boost button that serves as a
 * picture, and BoostClick reads the boost type back from that button's script.
 */
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Match.Boosts;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Lists the boosts; each leads to its explanation.</summary>
public sealed class HelpTurotialPopupView : BasePopupScreen
{
    private const float RowPitch = 124;

    public static SceneObject Build()
    {
        var popup = new HelpTurotialPopupView();
        return popup.Frame("Help", Ui.Popup("Panel", 460, 528, Ui.Term("Options_Help"), popup.Back)
            .With(Ui.Text("Note", Place.TopBand(76, 40, Ui.Margin), Ui.Term("Help_Note"), TextStyle.Note))
            .With([.. Enum.GetValues<BoostType>().Select(popup.Row)]));
    }

    public void BoostClick(SceneObject button) =>
        ScreenHolder.Instance.ShowScreen(ScreenIds.BoostTutorialPopup, button.Get<BoostButtonScript>()._BoostType);

    private SceneObject Row(BoostType type)
    {
        // The button only depicts the boost: it takes no input, so that the row gets the click,
        // and its remaining count is hidden.
        var button = BoostButtonScript.Build(type, caption: false).As(out BoostButtonScript boost);
        (button.Place, button.TakesInput) = (Place.Left(14, 0, 84, 84), false);
        (boost._Static, boost._BoostRemainingText.Owner.Parent!.Active) = (true, false);
        // Types 0, 1 and 2 start at 132, 256 and 380, each 112 high with a gap of 12. A type
        // numbered 3 would end at 616, beyond the panel's 528.
        return Ui.Well($"{type}Row", Place.TopBand(132 + (int)type * RowPitch, RowPitch - 12, Ui.Margin)).With(
            button,
            Ui.Text("Name", Place.Fill(112, 16, 48, 60), Ui.Term($"{type} Boost"), TextStyle.Heading.Left),
            Ui.Text("Note", Place.Fill(112, 52, 48, 12), Ui.Term($"Shop_{type}Note"), TextStyle.Note.Aligned(TextAlign.TopLeft)),
            Ui.Icon("Arrow", Place.Right(14, 0, 26, 26), "forward", Palette.Muted)).Clickable(() => BoostClick(button));
    }
}
