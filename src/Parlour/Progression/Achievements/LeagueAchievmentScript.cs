/*
 * Shows a league's achievement on a badge whose parts Build has already put into the fields.
 * SetAchievement finds the league by the achievement's id, not its category, and passes it to the
 * medal. Once unlocked, the medal has full size and also colours the plate; while locked, it is a
 * silhouette at 0.8 of its size on a plain plate.
 */
using Parlour.Progression.Leaderboard;
using Parlour.Progression.Leagues;

namespace Parlour.Progression.Achievements;

/// <summary>The badge of a league's achievement: its medal on a plate of the same metal.</summary>
public sealed partial class LeagueAchievmentScript : Component, IMonoAchievment
{
    public Label _TitleText = null!;
    public Label _MiddleText = null!;
    public LeagueImageScript _LeagueImage = null!;
    public DynamicMaterial _Background = null!;

    private SceneObject _padlock = null!;

    public Achievement? _Achievement { get; private set; }

    public void SetAchievement(Achievement achievment)
    {
        _Achievement = achievment;
        _TitleText.Text = Localisation.Get(achievment.BottomCaption);
        _MiddleText.Text = achievment.Target();
        _padlock.Active = !achievment.Unlocked;
        _Background.Owner.Get<Picture>().Sprite = BadgeLook.Art(achievment.Unlocked ? "league-unlocked" : "league-locked");

        var league = LeaderboardHelper.GetLeaderboarAchievmentLeague(achievment.Id);
        _LeagueImage.SetLeague(league);
        (achievment.Unlocked ? BadgeLook.Plain : BadgeLook.Silhouette).Setup(_LeagueImage.Owner.Get<DynamicMaterial>());
        _LeagueImage.Owner.Scale = new Vector2(achievment.Unlocked ? 1 : 0.8f);
        _TitleText.Color = _MiddleText.Color = achievment.Unlocked ? Color.Hex("#18150EFF") : BadgeLook.LockedInk;

        if (achievment.Unlocked)
        {
            // The medal needs the plate's material before it is asked to set the background for
            // the league.
            _LeagueImage._BackgroundMaterial = _Background;
            _LeagueImage.SetBackground(league);
        }
        else
        {
            BadgeLook.Plain.Setup(_Background);
        }
    }
}
