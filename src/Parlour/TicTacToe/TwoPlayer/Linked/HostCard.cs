using Parlour.Engine.Network;
using static Parlour.TicTacToe.TwoPlayer.TwoPlayerLayout;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>
/// Lies over the lobby, the daily-bonus gift too, while it hosts and nobody has joined: it says how to join and waits, and its close
/// ends the hosting. Nothing beneath leads away meanwhile, so a player who joins is seen arriving.
/// </summary>
internal sealed class HostCard : Component
{
    private Label _address = null!;

    public static SceneObject Build(Action onCancel)
    {
        var card = new HostCard();
        return Ui.Shade("Hosting").Hidden().OverScreen().With(card).With(
            Ui.Popup("Card", 476, 460, Ui.Term("Link_HostTitle"), onCancel).With(
                Ui.Well("Waiting", Place.TopBand(88, 228, Ui.Margin)).With(
                    Ui.Image("Laptop", Place.Top(0, 52, 120, 90), ArtFolder + "laptop"),
                    Ui.Image("Waves", Place.Top(0, 12, 56, 42), ArtFolder + "waves").Set(waves => waves.Add(Pulse(waves))),
                    Ui.Text("Text", Place.BottomBand(28, 52, Ui.Margin), Ui.Term("Link_HostWaiting"), TextStyle.Note)),
                Ui.Text("Address", Place.BottomBand(84, 36, Ui.Margin), "", TextStyle.Heading).As(out card._address),
                Ui.Text("Advice", Place.BottomBand(28, 52, Ui.Margin), Ui.Term("Link_HostAdvice"), TextStyle.Note)));
    }

    /// <summary>The card is on show for as long as the session hosts alone.</summary>
    public void Show(TicTacToeBluetoothNetworkManager session) =>
        Owner.Active = session is { Mode: LinkMode.Server, _OponentConnected: false };

    protected override void OnEnable() => _address.Text = Localisation.Format("Link_AdviceHosting", Addresses.Own());

    /// <summary>The waves brighten and fade again, then rest: they wait with the player, so they move ten times a second.</summary>
    private static Animator Pulse(SceneObject waves) => new Animator()
        .Loop("Pulse", 2.4f, () => waves.FadeTo(1, 0.6f).From(0.25f).Yoyo(2))
        .Paced("Pulse");
}
