/*
 * Builds the floating button: a 190 halo behind an 84 icon with a badge. As hands the component
 * the icon and the halo's material, which SetPromo changes later, and a click on the icon goes to
 * its Click method.
 */
namespace Parlour.App.Prompts;

public sealed partial class PromoButtonScript
{
    public static SceneObject Build()
    {
        var promo = new PromoButtonScript();
        return new SceneObject("Promotion", Place.Sized(96, 96))
        {
            promo,
            Ui.Image("Halo", Place.Sized(190, 190), "kit/rays", Palette.Reward).With(new DynamicMaterial()
                .As(out promo._VexelMaterial)),
            Ui.Image("Icon", Place.Sized(84, 84), "kit/logo").As(out promo._Icon).Clickable(promo.Click)
                .With(Ui.Badge(Ui.Term("Promotion_New"))),
        };
    }
}
