/*
 * Assembles the popup's object tree and hands the view the parts its logic writes to later. The
 * view must exist first, because the buttons bind its methods and the As calls fill its fields.
 * Init relies on those fields when it calls SetReward.
 */
namespace Parlour.Progression.Daily;

public sealed partial class DailyRewardPopup
{
    public static SceneObject Build()
    {
        var view = new DailyRewardPopup();
        // The gift picture and the empty texts only hold places: SetReward loads the drawn gift's
        // picture, name and amount, and Claim writes the timer line.
        return ProgressionUi.Popup(view, "DailyRewardPopup", Ui.Popup("Panel", 444, 532, Ui.Term("Daily_Reward"), view.Back).With(
            ProgressionUi.Radiance(Place.Top(0, 36, 300, 300), Palette.Reward),
            Ui.Image("Reward", Place.Top(0, 106, 160, 160), "kit/gift").As(out view.RewardGraphic),
            new SceneObject("Sparks", Place.Top(0, 186, 0, 0)) { ProgressionUi.Sparks().As(out view._sparkles) },
            Ui.Text("Value", Place.TopBand(286, 60), "", TextStyle.Display.In(Palette.Reward)).As(out view.RewardValue),
            Ui.Text("Name", Place.TopBand(346, 34, Ui.Margin), "", TextStyle.Heading).As(out view._rewardName),
            Ui.Text("Timer", Place.TopBand(390, 28, Ui.Margin), "", TextStyle.Note).As(out view.Timer),
            Ui.Row("Buttons", Place.BottomBand(32, 64), 12).With(
                Ui.Button("Claim", Place.Sized(280, 64), Ui.Term("Daily_Claim"), view.Claim, ButtonStyle.Go).As(out view._claimButton),
                Ui.Button("Double", Place.Sized(108, 64), "×2", view.Double, ButtonStyle.Reward, "video").As(out view.DoubleReward))));
    }
}
