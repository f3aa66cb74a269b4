/*
 * Show runs on every lobby update: it displays the popup while the session searches and rebuilds
 * the rows only when the found hosts differ from those listed. A tapped row and a typed address
 * both end in the session's Connect. Show must have run before either, because it supplies the
 * session they use.
 */
using Parlour.Engine.Network;
using static Parlour.TicTacToe.TwoPlayer.TwoPlayerLayout;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>Lists the hosts that a search finds, and takes a typed address for one that it does not.</summary>
internal sealed class HostPicker : Component
{
    private LinkSession _session = null!;
    private SceneObject _rows = null!, _searching = null!;
    private TextField _address = null!;
    private Label _advice = null!;
    /// <summary>
    /// Starts empty like the newly built row list, so a first Show without hosts rebuilds nothing.
    /// </summary>
    private IReadOnlyList<FoundHost> _listed = [];

    public static SceneObject Build(Action onCancel)
    {
        var picker = new HostPicker();
        var shade = Ui.Shade("Picker").Hidden().OverScreen().With(picker).With(
            Ui.Popup("Card", 476, 564, Ui.Term("Link_PickerTitle"), onCancel).With(
                Ui.Well("Found", Place.TopBand(88, 296, Ui.Margin)).With(
                    Ui.Scroll("Hosts", Place.Fill(2), 8, new(10)),
                    new SceneObject("Searching", Place.Fill())
                    {
                        Spinner(Place.Center(0, 32, 56, 56)),
                        Ui.Text("Text", Place.Center(0, -40, 380, 52), Ui.Term("Link_Searching"), TextStyle.Note),
                    }.As(out picker._searching)),
                Ui.Text("Advice", Place.BottomBand(100, 56, Ui.Margin), "", TextStyle.Note).As(out picker._advice),
                Ui.TextField("Address", Place.BottomLeft(Ui.Margin, 32, 280, 58), "192.168.1.20", maxLength: 21).As(out picker._address),
                Ui.Button("Connect", Place.BottomRight(Ui.Margin, 30, 136, 60), Ui.Term("Link_Connect"), picker.ConnectToTyped)));
        // The path repeats the names given above, so renaming Card, Found or Hosts breaks this
        // lookup.
        picker._rows = shade.Child("Card/Found/Hosts/Content");
        picker._address.Submitted.AddListener(_ => picker.ConnectToTyped());
        return shade;
    }

    /// <summary>The picker is on show for as long as the session searches.</summary>
    public void Show(LinkSession session)
    {
        (_session, Owner.Active) = (session, session.IsSearching);
        // Hosts are compared in order, so a mere reordering also rebuilds. Without this check
        // every frame would destroy and recreate the rows.
        if (session.FoundHosts.SequenceEqual(_listed))
            return;

        // The list itself is kept, not a copy, so the comparison above notices a change only when
        // the session hands out another list object.
        _listed = session.FoundHosts;
        _searching.Active = _listed.Count == 0;
        // ToList takes a snapshot, because destroying rows changes the children being enumerated.
        foreach (var row in _rows.Children.ToList())
            row.DestroyNow();
        foreach (var host in _listed)
            _rows.Add(Row(host));
    }

    /// <summary>
    /// Each opening replaces a bad-address warning left from the last one with the normal hint.
    /// </summary>
    protected override void OnEnable() => Advise("Link_TypeAddress", Palette.Muted);

    private SceneObject Row(FoundHost host)
    {
        var row = Ui.Card("Game", Place.Sized(0, 80), ButtonStyle.Plain.Face, radius: 14).With(
            Ui.Image("Laptop", Place.Left(14, 0, 68, 51), ArtFolder + "laptop"),
            PlainName("Name", Place.Fill(96, 10, 48, 38), TextStyle.Control.Left, out var name),
            Ui.Text("Address", Place.Fill(96, 42, 48, 12), $"{host.Address}", TextStyle.Small.Left.In(Palette.Ink)),
            Ui.Icon("Arrow", Place.Right(14, 0, 26, 26), "forward"));
        // The name comes from another machine, so PeerText drops control characters and cuts it to
        // 24.
        name.Text = PeerText.Name(host.Name);
        return row.Clickable(() => _session.Connect(host.Address));
    }

    private void ConnectToTyped()
    {
        // Text that does not parse gives null and never reaches the session; the picker stays open
        // with a warning.
        if (Addresses.Parse(_address.Text) is { } address)
        {
            _session.Connect(address);
            return;
        }

        Sounds.Play("error");
        Advise("Link_BadAddress", Palette.Reward);
    }

    private void Advise(string term, Color color) => (_advice.Text, _advice.Color) = (Localisation.Get(term), color);
}
