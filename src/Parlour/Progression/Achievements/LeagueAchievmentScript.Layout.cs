using Parlour.Progression.Leagues;

namespace Parlour.Progression.Achievements;

public sealed partial class LeagueAchievmentScript
{
    public static SceneObject Build()
    {
        var badge = new LeagueAchievmentScript();
        var medal = LeagueImageScript.Build(Place.Top(0, 8, 68, 68)).With(new DynamicMaterial()).As(out badge._LeagueImage);
        return BadgeLook.Plate(medal, out badge._Background, out badge._MiddleText, out badge._TitleText).With(badge);
    }
}
