using Parlour.TicTacToe.AI;

namespace Parlour.TicTacToe.TwoPlayer.PassAndPlay;

/// <summary>
/// Reminds the players to change places. It is a note below the board, not a dialog: the board stays open beside it, and it stays
/// until its own button closes it. It is hidden by scale 0.
/// </summary>
public sealed class PassPhonePanel : Component
{
    private const float Reach = 80;

    public Picture _PhoneIcon = null!;

    private Label _title = null!;
    private Picture _from = null!, _to = null!;

    public static SceneObject Build()
    {
        var panel = new PassPhonePanel();
        return Ui.Card("PassPanel", Place.BottomBand(24, 152, Ui.Margin)).Set(card => card.Scale = Vector2.Zero).With(panel).With(
            Ui.Icon("Tip", Place.TopLeft(18, 17, 30, 30), "people", Palette.Circle),
            Ui.Text("Title", Place.Fill(58, 14, 20, 104), "", TextStyle.Heading.Sized(22).Left).As(out panel._title),
            Ui.Text("Note", Place.Fill(58, 48, 20, 80), Ui.Term("PassAndPlay_PassNote"), TextStyle.Note.Left),
            Ui.Well("Scene", Place.BottomLeft(16, 16, 284, 56)).With(
                Ui.Image("From", Place.Center(-118, 0, 36, 36), "kit/circle").As(out panel._from),
                Ui.Image("To", Place.Center(118, 0, 36, 36), "kit/cross").As(out panel._to),
                Ui.Image("Mouse", Place.Center(-Reach, 0, 30, 44), TwoPlayerLayout.ArtFolder + "mouse").As(out panel._PhoneIcon)),
            Ui.Button("Close", Place.BottomRight(16, 16, 160, 56), Ui.Term("PassAndPlay_Done"), panel.Hide));
    }

    /// <summary>The daily bonus gift's place on the screen, which the note lies over: the gift waits while the note is up.</summary>
    public SceneObject? GiftSpot { get; set; }

    public void Show()
    {
        GiftSpot?.Set(spot => spot.Active = false);
        Resize(1, 0.3f);
        _PhoneIcon.Owner.MoveXTo(Reach, 1).From(-Reach).Looped(Tween.Endless);
        Sounds.Play("popup");
    }

    public void Hide()
    {
        GiftSpot?.Set(spot => spot.Active = true);
        Resize(0, 0.2f);
    }

    /// <summary>Names the player who moves next, circle or cross, as their card does.</summary>
    public void PassTo(int symbol)
    {
        var sprites = DynamicSpritesHolder._Instance;
        _title.Text = Localisation.Format("PassAndPlay_Pass", HumanGridScreenView.PlayerName(symbol));
        (_from.Sprite, _to.Sprite) = (sprites.GetPlaySymbol(BoardHelper.ReverseSymbol(symbol)), sprites.GetPlaySymbol(symbol));
    }

    private void Resize(float scale, float seconds)
    {
        _PhoneIcon.Owner.StopTweens();
        Owner.StopTweens();
        Owner.ScaleTo(scale, seconds);
    }
}
