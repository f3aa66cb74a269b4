namespace Parlour.TicTacToe.TwoPlayer.PassAndPlay;

/// <summary>Asks the players to change places. It is hidden by scale 0.</summary>
public sealed class PassPhonePanel : Component
{
    private const float Reach = 80;

    public Picture _PhoneIcon = null!;

    public static SceneObject Build()
    {
        var panel = new PassPhonePanel();
        return Ui.Popup("PassPanel", 420, 336, Ui.Term("PassAndPlay_Pass")).Set(card => card.Scale = Vector2.Zero).With(panel).With(
            Ui.Well("Scene", Place.TopBand(84, 132, 28)).With(
                Ui.Image("From", Place.Center(-140, 0, 72, 72), "kit/circle"),
                Ui.Image("To", Place.Center(140, 0, 72, 72), "kit/cross"),
                Ui.Image("Mouse", Place.Center(-Reach, 0, 60, 88), TwoPlayerLayout.ArtFolder + "mouse").As(out panel._PhoneIcon)),
            Ui.Button("Close", Place.BottomBand(28, 68, 28), Ui.Term("PassAndPlay_Done"), panel.Hide, ButtonStyle.Go));
    }

    public void Show()
    {
        Resize(1, 0.3f);
        _PhoneIcon.Owner.MoveXTo(Reach, 1).From(-Reach).Looped(Tween.Endless);
        Sounds.Play("popup");
    }

    public void Hide() => Resize(0, 0.2f);

    private void Resize(float scale, float seconds)
    {
        _PhoneIcon.Owner.StopTweens();
        Owner.StopTweens();
        Owner.ScaleTo(scale, seconds);
    }
}
