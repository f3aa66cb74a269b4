/*
 * Builds the gift dialog as two halves in the same panel: the closed box with its open button, and
 * the hidden reward with its collect button. OnOkDialog triggers the box's animation and schedules
 * OpenBox, which swaps the halves and shows either the single hint or the counted ones. That logic
 * uses the fields filled here, so Build has to create both halves before the dialog is used.
 */
namespace Parlour.Games.HexPuzzle.Play;

public sealed partial class GiftDialog
{
    /// <summary>
    /// Both halves share these two places, so the button and the caption stay put when the box
    /// gives way to the reward.
    /// </summary>
    private static readonly Place Action = Place.Bottom(0, 36, 300, 72);
    private static readonly Place Caption = Place.BottomBand(124, 44, Ui.Margin);

    private SceneObject before = null!, after = null!, oneHint = null!, multipleHints = null!;
    private Label multipleHintText = null!, multipleHintNumberText = null!;
    private Animator boxAnimator = null!;

    public static SceneObject Build(string titleTerm)
    {
        var dialog = new GiftDialog();
        return dialog.Frame("GiftDialog", Ui.Popup("Panel", 420, 500, Ui.Term(titleTerm)).With(
            Ui.Rays(Place.Top(0, 52, 300, 300), Palette.Reward.WithAlpha(0.4f)), dialog.ClosedBox(), dialog.OpenedBox()));
    }

    /// <summary>
    /// Keeps the bulb's centre 200 below the panel's top at any size: a side of 170 starts at 200 -
    /// 85 = 115. The closed box, 180 high from 110, has the same centre.
    /// </summary>
    private static SceneObject Bulb(float x, float side) => Ui.Image("Bulb", Place.Top(x, 200 - side / 2, side, side), "kit/bulb");

    private SceneObject ClosedBox()
    {
        var box = Ui.Image("Box", Place.Top(0, 110, 180, 180), "kit/gift");
        // One Wait cycle swells for 0.8 seconds and shrinks for 0.8, which fills its 1.6. Open
        // lasts OpeningSeconds, the same time OnOkDialog waits before it calls OpenBox, so the two
        // must change together.
        boxAnimator = new Animator()
            .Loop("Wait", 1.6f, () => box.ScaleTo(1.06f, 0.8f).From(1).Eased(Ease.SineInOut).Yoyo(2))
            .State("Open", OpeningSeconds, () => Tween.Together(
                box.ShakeRotation(16, OpeningSeconds, 12), box.ScaleTo(1.3f, OpeningSeconds).Eased(Ease.QuadIn)))
            .On("open", "Open");
        return before = new("Before", Place.Fill())
        {
            box.With(boxAnimator),
            Ui.Text("Note", Caption, Ui.Term("Hex_GiftNote"), TextStyle.Note.Sized(20)),
            Ui.Button("Open", Action, Ui.Term("Hex_GiftOpen"), OnOkDialog, ButtonStyle.Go),
        };
    }

    /// <summary>
    /// The "+ 1" can be fixed because OpenBox shows that part only for fewer than two hints; the
    /// other part's labels stay empty until OpenBox writes the amount.
    /// </summary>
    private SceneObject OpenedBox() => after = new SceneObject("After", Place.Fill())
    {
        new SceneObject("OneHint", Place.Fill())
        {
            Bulb(0, 170),
            Ui.Text("Amount", Caption, "+ 1", TextStyle.Score.Sized(34)),
        }.As(out oneHint),
        new SceneObject("MultipleHints", Place.Fill())
        {
            Bulb(40, 170),
            Ui.Text("Number", Place.Top(-80, 168, 110, 72), "", TextStyle.Display).As(out multipleHintNumberText),
            Ui.Text("Amount", Caption, "", TextStyle.Score.Sized(34)).As(out multipleHintText),
        }.As(out multipleHints),
        new SceneObject("Burst", Place.Top(0, 200, 0, 0))
        {
            new Emitter("kit/sparkle")
            {
                Burst = 28, Lifetime = (0.5f, 1), Speed = (200, 440), Size = (16, 36), Drag = 2, Color = Palette.Reward,
            },
        },
        Ui.Button("Close", Action, Ui.Term("Hex_GiftCollect"), OnCloseClick, ButtonStyle.Go),
    }.Hidden();
}
