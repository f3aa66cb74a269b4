namespace Parlour.TicTacToe.Menus.Classic;

public sealed partial class LevelItemButton
{
    public const float Height = 145;

    public static SceneObject Build()
    {
        var row = new LevelItemButton();
        var shine = new DynamicMaterialAnimator
        {
            _AutoAnimationBrightness = true,
            _BrightnessOverride = new(0.04f, 0.2f),
            _SpeedBrightness = 0.6f,
        };
        return new SceneObject("Row", Place.TopBand(16, Height, Ui.Margin))
        {
            row,
            new SceneObject("Open", Place.Fill())
            {
                Ui.Card("Card", Place.Fill()).With(new DynamicMaterial(), shine),
                Ui.Image("Board", Place.Left(20, 0, 100, 100), "kit/games/tic-tac-toe"),
                Ui.Text("Size", Place.TopLeft(136, 18, 200, 52), "", TextStyle.Title.Sized(38).Left).As(out row._Size),
                Ui.Image("RewardIcon", Place.BottomLeft(136, 28, 32, 32), "kit/star"),
                Ui.Text("Reward", Place.BottomLeft(174, 22, 180, 44), "", TextStyle.Control.Sized(30).In(Palette.Reward).Left)
                    .As(out row._Reward),
                Ui.Well("Result", Place.Right(20, 0, 112, 100)).With(
                    Ui.Text("Wins", Place.TopBand(12, 48, 4), "", TextStyle.Title.Sized(34)).As(out row._Win),
                    Ui.Text("Difficulty", Place.BottomBand(12, 26, 4), "", TextStyle.Note).As(out row._Dificulty)),
            }.As(out row._Layout),
            Ui.Well("Locked", Place.Fill(), radius: 20).As(out row._Locked)
                .With(new Box(Palette.Edge, 20) { Stroke = 1.5f })
                .With(Ui.Image("Padlock", Place.Sized(72, 72), "kit/padlock")),
            new SceneObject("Collider", Place.Fill()) { new SaveMouseDown().As(out row._SaveMouseDown) }.As(out row._Collider),
        };
    }
}
