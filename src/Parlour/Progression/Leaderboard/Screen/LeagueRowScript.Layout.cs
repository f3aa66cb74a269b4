/*
 * Builds one separator of the list, leaving its text empty and its ribbon without a picture until
 * SetLeagueMoveText fills both.
 */
namespace Parlour.Progression.Leaderboard.Screen;

public sealed partial class LeagueRowScript
{
    public static SceneObject Build(int id)
    {
        var separator = new LeagueRowScript { _Id = id };
        // As high as a player row, because ScrollToposition counts its offset in steps of that
        // height.
        return new($"Separator{id}", Place.Sized(PlayerScoreRowScript.Width, PlayerScoreRowScript.Height))
        {
            separator,
            new SceneObject("Ribbon", Place.Center(0, -2, PlayerScoreRowScript.Width, 36))
            {
                new Picture().As(out separator._Background),
                Ui.Text("Text", Place.Fill(56, 0, 56, 0), "", TextStyle.Control.Sized(17).In(Color.White))
                    .As(out separator._LeagueLabelText),
            },
        };
    }
}
