/*
 * Show is called on every lobby update and works in two steps. Names, icons and the empty seat are
 * refreshed each time, while the advice, waves and welcome change only when the link mode or the
 * pairing does. Restarting those on every frame would keep the animations from progressing.
 */
using Parlour.Engine.Network;

namespace Parlour.TicTacToe.TwoPlayer.Linked;

/// <summary>The lobby's picture of the session: the player, the other seat, and what to do next.</summary>
internal sealed class PairingCard : Component
{
    private PlayersInfoScript _players = null!;
    private SceneObject _emptySeat = null!, _waves = null!;
    private Label _advice = null!;
    /// <summary>
    /// Null until the first Show, which therefore always sets the advice and the waves.
    /// </summary>
    private (LinkMode Mode, bool IsPaired)? _shown;

    public static SceneObject Build(Place place)
    {
        var card = new PairingCard();
        return Ui.Card("Pairing", place).With(card).With(
            PlayersInfoScript.Build(Place.TopBand(16, 148)).As(out card._players),
            Ui.Image("EmptySeat", Place.Top(144, 24, 100, 100), TwoPlayerLayout.ArtFolder + "empty-seat").As(out card._emptySeat),
            Ui.Image("Waves", Place.Top(0, 48, 76, 57), TwoPlayerLayout.ArtFolder + "waves").As(out card._waves),
            Ui.Divider(Place.BottomBand(60, 1, 20)),
            Ui.Text("Advice", Place.BottomBand(10, 44, 16), "", TextStyle.Note.In(Palette.Ink)).As(out card._advice));
    }

    public void Show(TicTacToeBluetoothNetworkManager session)
    {
        var (state, isPaired) = (GameModel.Instance._GameState, session._OponentConnected);
        _players.SetPlayer(session.PlayerName, state._PlayerIcon);
        // Without an opponent the icon is -1, and the empty seat shows whenever the opponent's
        // icon has no sprite.
        _players.SetOponent(isPaired ? session.OpponentName : Localisation.Get("Link_EmptySeat"), isPaired ? session._OponentIcon : -1);
        _emptySeat.Active = _players._OponentIcon._PlayerIcon.Sprite is null;
        if (_shown == (session.Mode, isPaired))
            return;

        _shown = (session.Mode, isPaired);
        _advice.Text = isPaired ? Localisation.Get("Link_AdvicePaired") : session.Mode switch
        {
            LinkMode.Server => Localisation.Format("Link_AdviceHosting", Addresses.Own()),
            LinkMode.Client => Localisation.Get("Link_AdviceJoining"),
            _ => Localisation.Get("Link_AdviceIdle"),
        };
        // An endless fade from joining may still run and would overwrite the opacity set next.
        _waves.StopTweens();
        // A quarter is also the low end of the joining fade, which swings between 0.25 and 1.
        _waves.Opacity = isPaired ? 1 : 0.25f;
        if (isPaired)
            Welcome();
        // A host waits under a card of its own, whose waves move instead.
        else if (session.Mode == LinkMode.Client)
            _waves.FadeTo(1, 0.6f).Yoyo(Tween.Endless);
    }

    /// <summary>
    /// Reached only past the check on _shown, so the sound does not repeat while the pairing lasts
    /// unchanged.
    /// </summary>
    private void Welcome()
    {
        Sounds.Play("notify");
        _players._OponentIcon.Owner.PopIn(0.4f, from: 0.3f);
    }
}
