/*
 * Builds one card as an outer object, which holds the place on the table and takes the click,
 * around a body that the animations lift and fade. Face and back fill the same area, so the card
 * turns by fading the face in, not by rotating.
 */
namespace Parlour.Progression.Daily;

public sealed partial class ShuffleItemScript
{
    public static SceneObject Build(int index, float x, Action<ShuffleItemScript> onPicked)
    {
        var card = new ShuffleItemScript();
        var amount = TextStyle.Title.Sized(24).In(Palette.Reward).Label();
        (amount.OutlineWidth, amount.OutlineColor) = (2, Palette.DarkInk);

        // Reward starts at RewardRest, where Refresh puts it back after PresentReward has moved
        // it. SetBonus replaces the icon.
        var face = new SceneObject("Face", Place.Fill()).As(out card._ContainerOpen).With(
            Ui.Image("Paper", Place.Fill(), "progression/art/card-face").As(out card._paper),
            new SceneObject("Reward", Place.At(RewardRest.X, RewardRest.Y))
            {
                Ui.Image("Icon", Place.Center(0, 46, 66, 66), "kit/boosts/rewind").As(out card._RewardImage),
                new SceneObject("Amount", Place.Center(0, -2, 76, 32)) { amount.As(out card._amount) },
            }.As(out card._RewardPanel));
        // Transparent rather than inactive, since Raise fades the opacity up to 1.
        face.Opacity = 0;

        return new SceneObject($"Card{index + 1}", Place.Center(x, 0, 128, 180))
        {
            card,
            new SceneObject("Body", Place.Fill())
            {
                Ui.Image("Halo", Place.Fill(-24), "progression/art/card-halo").Hidden().As(out card._ContainerVexel),
                Ui.Image("Reverse", Place.Fill(), "progression/art/card-back").As(out card._ContainerClose),
                face,
            }.As(out card._Container),
        }.Clickable(() => onPicked(card)).WithSound(null);
    }
}
