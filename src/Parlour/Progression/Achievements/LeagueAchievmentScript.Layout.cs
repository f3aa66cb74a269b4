/*
 * Builds a league's badge on the shared tile and gives the medal a dynamic material of its own,
 * which SetAchievement looks up to tint it.
 */
using Parlour.Progression.Leagues;

namespace Parlour.Progression.Achievements;

public sealed partial class LeagueAchievmentScript
{
    public static SceneObject Build()
    {
        var badge = new LeagueAchievmentScript();
        var medal = LeagueImageScript.Build(Place.Top(0, 9, 76, 76)).With(new DynamicMaterial()).As(out badge._LeagueImage);
        return BadgeLook.Tile(medal, out badge._Background, out badge._MiddleText, out badge._TitleText, out badge._padlock).With(badge);
    }
}
