/*
 * Builds the object tree of one level's row and hands the parts that change later to the
 * component's fields. An open and a locked layer fill the same space, and SetLocked shows one or
 * the other. Texts that depend on the level or its wins start empty, until SetStats and SetWins
 * fill them.
 */
namespace Parlour.TicTacToe.Menus.Classic;

public sealed partial class LevelItemButton
{
    public const float Height = 145;

    public static SceneObject Build()
    {
        var row = new LevelItemButton();
        // SetHighlighted finds this animator and its DynamicMaterial by type below the row, not
        // through fields, so both must stay under it.
        var shine = new DynamicMaterialAnimator
        {
            _AutoAnimationBrightness = true,
            _BrightnessOverride = new(0.04f, 0.2f),
            _SpeedBrightness = 0.6f,
        };
        // The component sits on the root and the collider on a child, so OnUpdate can switch the
        // presses off without switching off the row that runs it.
        return new SceneObject("Row", Place.TopBand(16, Height, Ui.Margin))
        {
            row,
            new SceneObject("Open", Place.Fill())
            {
                Ui.Card("Card", Place.Fill()).With(new DynamicMaterial(), shine),
                new SceneObject("Board", BoardPlace).As(out row._board),
                Ui.Text("Size", SizePlace, "", TextStyle.Title.Sized(38).Left).As(out row._Size),
                Ui.Image("RewardIcon", Place.BottomLeft(136, 28, 32, 32), "kit/star"),
                Ui.Text("Reward", Place.BottomLeft(174, 22, 180, 44), "", TextStyle.Control.Sized(30).In(Palette.Reward).Left)
                    .As(out row._Reward),
                Ui.Well("Result", Place.Right(20, 0, 112, 100)).With(
                    Ui.Text("Caption", Place.TopBand(8, 20, 4), Ui.Term("Classic_Wins"), TextStyle.Small.Sized(15)),
                    Ui.Text("Wins", Place.TopBand(28, 40, 4), "", TextStyle.Title.Sized(32)).As(out row._Win),
                    Ui.Icon("Done", Place.TopRight(-8, -8, 28, 28), "check", Palette.Go).As(out row._done),
                    Ui.Text("Difficulty", Place.BottomBand(8, 24, 4), "", TextStyle.Note).As(out row._Dificulty)),
            }.As(out row._Layout),

            // A locked row still says what it holds, dimmed, and how it opens.
            Ui.Well("Locked", Place.Fill(), radius: 20).As(out row._Locked).With(new Box(Palette.Edge, 20) { Stroke = 1.5f }).With(
                new SceneObject("Board", BoardPlace) { Opacity = 0.35f }.As(out row._lockedBoard),
                Ui.Text("Size", SizePlace, "", TextStyle.Title.Sized(38).In(Palette.Muted).Left).As(out row._lockedSize),
                Ui.Text("Opens", Place.BottomLeft(136, 22, 220, 44), Ui.Term("Classic_Opens"), TextStyle.Note.Left),
                Ui.Image("Padlock", Place.Right(40, 0, 64, 64), "kit/padlock")),
            new SceneObject("Collider", Place.Fill()) { new SaveMouseDown().As(out row._SaveMouseDown) }.As(out row._Collider),
        };
    }

    /// <summary>
    /// Shared by the open and the locked board, so the picture stays put when the lock changes. It
    /// ends at 20 + 100 = 120, which leaves 16 before the texts at 136.
    /// </summary>
    private static Place BoardPlace => Place.Left(20, 0, 100, 100);

    private static Place SizePlace => Place.TopLeft(136, 18, 200, 52);
}
