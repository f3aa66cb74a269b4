/*
 * Builds the lobby's scene tree in one expression and hands the parts that change later to the
 * lobby's fields through As. Build must finish before Init or OnUpdate runs, since they use those
 * fields without null checks. Start and Disconnect share one place: ShowSession activates the
 * first only with an opponent and the second only without.
 */
using static Parlour.TicTacToe.TwoPlayer.TwoPlayerLayout;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

public sealed partial class BluetoothMultiplayerLobyScreenView
{
    public static SceneObject Build()
    {
        var lobby = new BluetoothMultiplayerLobyScreenView();
        return lobby.Screen(
            "LinkLobby",
            "TwoPlayer_LocalNetwork",
            PairingCard.Build(Place.TopBand(196, 232, Ui.Margin)).As(out lobby._pairing),
            Ui.Well("Log", Place.TopBand(448, StatusHeight + 28, Ui.Margin)).With(new Box(Palette.Edge, 16) { Stroke = 1.5f }).With(
                new SceneObject("View", Place.Fill(20, 14, 20, 14)) { new Mask(), StatusText(out lobby._status) }),
            BoardChoice.Build(672, preview: false).As(out lobby._choice),
            Ui.Button("Host", LeftButton, Ui.Term("Link_Host"), lobby.CreateServer, ButtonStyle.Go, "network").As(out lobby._CreateServer),
            Ui.Button("Join", RightButton, Ui.Term("Link_Join"), lobby.ConnectToServer, icon: "search").As(out lobby._ConnectToServer),
            Ui.Button("Start", MainButton, Ui.Term("Link_Start"), lobby.StartOwnGame, ButtonStyle.Go, "play").As(out lobby._StartButton),
            Ui.Button("Disconnect", MainButton, Ui.Term("Link_Disconnect"), lobby.Disconect, ButtonStyle.Danger, "close")
                .As(out lobby._DisconnectButton),
            HostPicker.Build(onCancel: lobby.Disconect).As(out lobby._picker),
            HostCard.Build(onCancel: lobby.Disconect).As(out lobby._hostCard)).With(new NamePrompt());
    }

    private static SceneObject StatusText(out Label label)
    {
        // The pivot at the top lets ScrollStatus lift the text by its excess height: 200 units of
        // text in the 175-unit view move up by 25, one line.
        var text = Ui.Text("Status", Place.TopBand(0, 0).Pivoted(0.5f, 1), "", TextStyle.Note.Aligned(TextAlign.TopLeft)).As(out label);

        // Seven whole lines fill the view.
        (label.Markup, label.LineHeight) = (false, StatusHeight / 7 / label.FontSize);
        // The fit makes the height follow the text, which starts at height 0.
        return text.With(new TextFit { Vertical = true });
    }
}
