/*
 * Builds the rating popup's tree. The panel's close control and the Later button share one
 * handler, so both count as a dismissal, while the Rate button records a rating. The five stars
 * are a fixed picture with no handler attached here.
 */
namespace Parlour.App.Prompts;

public sealed partial class RateUsPopupView
{
    public static SceneObject Build()
    {
        var popup = new RateUsPopupView();
        return new SceneObject("RateUs", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 440, 440, Ui.Term("RateUs_Title"), Later).With(
                Ui.Stars("Stars", Place.Top(0, 92, 320, 64), earned: 5, count: 5),
                Ui.Text("Text", Place.TopBand(168, 76, 36), Ui.Term("RateUs_Text")),
                Ui.Button("Rate", Place.BottomBand(104, 72, 40), Ui.Term("RateUs_Rate"), Rate, ButtonStyle.Go),
                Ui.Button("Later", Place.BottomBand(32, 56, 40), Ui.Term("Prompt_Later"), Later)
            ).As(out popup._Panel),
        };
    }
}
