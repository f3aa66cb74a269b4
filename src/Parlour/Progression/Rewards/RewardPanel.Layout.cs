/*
 * Builds a row of star, sign and amount, and gives the panel the sign's label and the counting
 * animation attached to the amount, which starts at "0".
 */
namespace Parlour.Progression.Rewards;

public sealed partial class RewardPanel
{
    /// <summary>A star and the amount beside it; 140 by 48 suits it.</summary>
    public static SceneObject Build(Place place)
    {
        var panel = new RewardPanel();
        return Ui.Row("RewardPanel", place, 6).With(panel).With(
            Ui.Image("Star", Place.Sized(40, 40), "kit/star"),
            Ui.InlineText("Sign", "+", TextStyle.Score).As(out panel._RewardSign),
            Ui.InlineText("Amount", "0", TextStyle.Score).With(new CountingTextAnimation().As(out panel._RewardText)));
    }
}
