/*
 * Builds the credits popup: logo, name, version and a well of three entries. Entry returns a role
 * line and a paragraph, and Build spreads these pairs into one list that the column layout stacks
 * in order.
 */
using Parlour.TicTacToe.Menus.Popups;

namespace Parlour.TicTacToe.Menus.Home;

/// <summary>Says who made the collection, and with what.</summary>
public sealed class CreditsPopupView : GrowingPopup
{
    private static readonly TextStyle RoleStyle = TextStyle.Note.In(Palette.Reward).Aligned(TextAlign.Bottom);

    public static SceneObject Build()
    {
        var popup = new CreditsPopupView();
        return popup.Frame("Credits", Ui.Popup("Panel", 440, 600, Ui.Term("Credits_Title"), popup.Back).With(
            Ui.Image("Logo", Place.Top(0, 88, 120, 120), "kit/logo"),
            Ui.Text("Name", Place.TopBand(216, 40), "Parlour", TextStyle.Title.Sized(30)),
            Ui.Text("Version", Place.TopBand(254, 24), Localisation.Format("Credits_Version", Device.Version), TextStyle.Note),
            Ui.Well("Entries", Place.Fill(Ui.Margin, 296, Ui.Margin, Ui.Margin))
                .With(new ColumnLayout(2) { Align = TextAlign.Center })
                .Set(well => well.Add([.. Entry("Makers"), .. Entry("Typeface"), .. Entry("Libraries")]))));
    }

    /// <summary>
    /// Passes an empty list on, so the caller's parameters do not reach the base class.
    /// </summary>
    public override void Init(IReadOnlyList<object?> initParams) => base.Init([]);

    /// <summary>
    /// Both terms derive from the name: "Makers" reads Credits_MakersRole and Credits_Makers, so a
    /// new entry needs the two of them.
    /// </summary>
    private static SceneObject[] Entry(string name) =>
    [
        Ui.Text($"{name}Role", Place.Sized(352, 36), Ui.Term($"Credits_{name}Role"), RoleStyle),
        Ui.Paragraph(name, 352, Ui.Term($"Credits_{name}"), TextStyle.Body.Sized(18)),
    ];
}
