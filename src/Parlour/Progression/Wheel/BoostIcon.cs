using Parlour.Progression.Rewards;

namespace Parlour.Progression.Wheel;

/// <summary>A boost's picture with a count on its corner.</summary>
internal static class BoostIcon
{
    /// <param name="counted">Whether the count is on its corner; without it, the count is said beside.</param>
    public static SceneObject Build(float side, BoostBonus bonus, bool counted = true)
    {
        var count = Ui.Badge(bonus.Value.ToString());
        // Smaller on a small icon, but no smaller than a count can still be read at.
        count.Scale = new Vector2(side < 60 ? 0.88f : 1);
        count.AnchoredPosition += new Vector2(side < 60 ? 5 : 0);
        var sprite = DynamicSpritesHolder._Instance.GetBoostSprite((int)bonus._BoostBoostType, pressed: false);
        var icon = new SceneObject(bonus.Name, Place.Sized(side, side)) { new Picture(sprite) };
        return counted ? icon.With(count) : icon;
    }
}
