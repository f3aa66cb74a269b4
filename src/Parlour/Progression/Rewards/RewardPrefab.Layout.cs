/*
 * Builds one reward's scene tree around a new component and wires its "Appear" animation. The
 * picture starts at zero scale and pops in, sparks and sound follow at 0.05, and at 0.3 the
 * component's Callback shows the texts that SetReward has hidden.
 */
namespace Parlour.Progression.Rewards;

public sealed partial class RewardPrefab
{
    public const float Width = 148;

    public static SceneObject Build(float x)
    {
        var reward = new RewardPrefab();
        var sparks = ProgressionUi.Sparks();
        // The animator is set up before the tree below fills the component's fields. That works
        // because the lambda reads _RewardPanel when the state runs, not here.
        var appearance = new Animator()
            .State("Appear", 0.5f, () => reward._RewardPanel.PopIn(0.5f))
            .At("Appear", 0.05f, () =>
            {
                sparks.Emit(14);
                Sounds.Play("star");
            })
            .At("Appear", 0.3f, reward.Callback);

        return new("Reward", Place.Center(x, 0, Width, 220))
        {
            reward,
            appearance,
            new SceneObject("Picture", Place.Center(0, 40, 112, 112))
            {
                Ui.Image("Glow", Place.Fill(-40), "kit/glow", Palette.Reward),
                Ui.Image("Icon", Place.Fill(), "kit/star").As(out reward._RewardIcon),
            }.Set(picture => picture.Scale = Vector2.Zero).As(out reward._RewardPanel),
            new SceneObject("Sparks", Place.At(0, 40)) { sparks },
            new SceneObject("Texts", Place.BottomBand(0, 84))
            {
                Ui.Text("Value", Place.TopBand(0, 52), "", TextStyle.Display.Sized(38).In(Palette.Reward)).As(out reward._RewardValue),
                Ui.Text("Name", Place.BottomBand(2, 30), "", TextStyle.Control).As(out reward._RewardName),
            }.As(out reward._MainPanel),
        };
    }
}
