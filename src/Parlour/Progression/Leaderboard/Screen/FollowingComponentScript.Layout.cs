/*
 * Builds the clickable floating row, exempt from the column's layout so that the follower script
 * can place and glide it.
 */
namespace Parlour.Progression.Leaderboard.Screen;

public sealed partial class FollowingComponentScript
{
    /// <summary>Belongs in the list's column, which leaves its place alone.</summary>
    public static SceneObject Build(Action onClick)
    {
        // Needs a name before the tree is built, since the out arguments below fill its _PlayerRow
        // and _Component, which start null.
        var follower = new FollowingComponentScript();
        return new SceneObject("PlayerRow", Place.Top(0, 0, PlayerScoreRowScript.Width, PlayerScoreRowScript.Height))
        {
            follower,
            new LayoutItem { Ignored = true },
            PlayerRowClickableScript.Build().As(out follower._PlayerRow).As(out follower._Component),
        }.Clickable(onClick);
    }
}
