/*
 * Builds the online lobby: a column for the opponents, the refresh and host buttons, and the
 * offline overlay. The searching strip sits inside the same column as the opponents' cards, which
 * are spawned into it later by AddRow. NamePrompt is attached to the root, so it acts whenever the
 * lobby is shown.
 */
using static Parlour.TicTacToe.TwoPlayer.TwoPlayerLayout;

namespace Parlour.TicTacToe.TwoPlayer.Online;

public sealed partial class MultiplayerLobyScreenView
{
    public static SceneObject Build()
    {
        var lobby = new MultiplayerLobyScreenView();
        return lobby.Screen(
            "OnlineLobby",
            "TwoPlayer_Online",
            Ui.Column("Opponents", Place.Fill(Ui.Margin, 204, Ui.Margin, 136), 20).As(out lobby._OponentsPanel).With(
                Ui.Well("Searching", Place.Sized(492, 124), radius: 20).As(out lobby._LoadingImage).With(
                    Spinner(Place.Left(32, 0, 52, 52)),
                    Ui.Text("Text", Place.Fill(116, 0, 24, 0), Ui.Term("Online_Searching"), TextStyle.Body.Left.In(Palette.Muted)))),
            Ui.Button("Refresh", LeftButton, Ui.Term("Online_Refresh"), lobby.Refresh, icon: "restart").As(out lobby._RefreshButton),
            Ui.Button("Host", RightButton, Ui.Term("Online_Host"), lobby.Host, ButtonStyle.Go, "plus").As(out lobby._HostButton),
            OfflineOverlay().As(out lobby._NoInternetPanel)).With(new NamePrompt());
    }
}
