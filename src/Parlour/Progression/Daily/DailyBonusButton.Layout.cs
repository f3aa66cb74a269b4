/*
 * Lays out the gift button as two nested objects. The outer one carries the script, the tag and
 * the click, and is moved to its spot on every update; the inner body is what the shake animates.
 * Merged into one object, the shake and the following would both move it.
 */
namespace Parlour.Progression.Daily;

public sealed partial class DailyBonusButton
{
    public static SceneObject Build()
    {
        // Widens the ribbon by this much on both sides and drops it as far below the gift.
        const float ribbon = DailyBonusSpot.Overhang;
        var button = new DailyBonusButton();
        return new SceneObject("DailyBonusButton", Place.Sized(DailyBonusSpot.Side, DailyBonusSpot.Side))
        {
            button,
            // It follows its spot beside the viewport too, where a screen's foot goes on to the window's bottom.
            new WindowReach { Ends = ViewportEnds.None },
            Ui.Image("Glow", Place.Fill(-44), "kit/glow", Palette.Reward),
            new SceneObject("Body", Place.Fill())
            {
                Ui.Image("Gift", Place.Fill(), "kit/gift"),
                new SceneObject("Ribbon", Place.Bottom(0, -ribbon, DailyBonusSpot.Side + 2 * ribbon, 28))
                {
                    new Box(Palette.Reward, 13),
                    Ui.Text("Text", Place.Fill(), Ui.Term("Daily_Bonus"), TextStyle.Title.Sized(17).In(Palette.DarkInk)),
                },
            }.As(out button._body),
        }.Tagged(Tag).Clickable(button.ButtonClick);
    }
}
