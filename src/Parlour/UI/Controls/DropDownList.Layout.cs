/*
 * Builds the drop-down's object tree and fills the fields that the rest of the class works on:
 * title, head button and body. The body starts hidden and without rows; Init adds them from
 * _Items.
 */
namespace Parlour.UI.Controls;

public sealed partial class DropDownList
{
    /// <summary>
    /// Both the space between head and body and the margin that KeepOnScreen leaves at the bottom
    /// of the view.
    /// </summary>
    private const float Gap = 6;

    /// <summary>A drop-down in the kit's look; 56 is a good height for it.</summary>
    public static SceneObject Build(string name, Place place, IEnumerable<string> items, int defaultIndex = 0)
    {
        // Set before the list joins the tree, since Init makes the entries only once.
        var list = new DropDownList { _Items = [.. items], _DefaultIndex = defaultIndex };
        return new(name, place)
        {
            list,
            Ui.Well("Head", Place.Fill())
                .With(new Box(Palette.Edge, 16) { Stroke = 1.5f })
                .With(
                    Ui.Text("Title", Place.Fill(18, 2, 44, 2), "", TextStyle.Control.Left).As(out list._Tittle),
                    Ui.Icon("Arrow", Place.Right(14, 0, 22, 22), "down", Palette.Muted))
                .Clickable().As(out list._HeadButton),
            Ui.Card("Body", Place.BottomBand(0, 0).Pivoted(0.5f, 1), ButtonStyle.Plain.Face, radius: 16)
                .With(new ColumnLayout(0) { Stretch = true, FitContent = true, Padding = new(6) })
                .Set(body => body.SortOrder = Layers.Popup + 2)
                .Hidden().As(out list.Body),
        };
    }
}
