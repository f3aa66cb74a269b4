/*
 * Builds the scroll view, takes its content as the column for the rows, and puts the highlighted
 * copy of the player's row there.
 */
namespace Parlour.Progression.Leaderboard.Screen;

public sealed partial class LeaderboardplayerScore
{
    public static SceneObject Build(Place place, Action onPlayerRowClick)
    {
        var list = new LeaderboardplayerScore();
        var view = Ui.Scroll("List", place, spacing: 0, new Borders(Ui.Margin, 0, Ui.Margin, Ui.Margin)).With(list).As(out list._scroll);
        list._LeaderboardBoard = list._scroll.Content;
        // Inside the content the copy scrolls along with the rows.
        list._LeaderboardBoard.Add(FollowingComponentScript.Build(onPlayerRowClick).Hidden().As(out list._folowingClick));
        return view;
    }
}
