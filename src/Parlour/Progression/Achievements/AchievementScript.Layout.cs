/*
 * Builds the badge on the shared tile with an icon that starts as the score emblem, and fills the
 * fields that SetAchievement later writes to.
 */
namespace Parlour.Progression.Achievements;

public sealed partial class AchievementScript
{
    public static SceneObject Build()
    {
        var badge = new AchievementScript();
        var icon = new SceneObject("Icon", Place.Top(0, 25, 42, 42))
        {
            new Picture(BadgeLook.Art("score")), new DynamicMaterial().As(out badge._Icon),
        };
        return BadgeLook.Tile(icon, out badge._Background, out badge._MiddleText, out badge._TitleText, out badge._padlock).With(badge);
    }
}
