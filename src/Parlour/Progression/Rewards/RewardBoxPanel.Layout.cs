/*
 * Builds the gift box scene and the animation that drives it. The panel triggers "Land" when
 * enabled, and the box then idles in "Closed" until Open triggers "Open". Near the end of that
 * state the animation calls Uncover, which sends the box away, triggers "Hide" and has the layout
 * show the rewards.
 */
namespace Parlour.Progression.Rewards;

public sealed partial class RewardBoxPanel
{
    private const float BoxY = -30;
    /// <summary>
    /// The lid's resting height on the box; landing resets the lid to it and the idle bob starts
    /// from it.
    /// </summary>
    private const float LidY = 88;

    public static SceneObject Build()
    {
        var panel = new RewardBoxPanel();
        var layout = panel._RewardLayout = new RewardLayout();
        // Both buttons share this place. They don't clash, because Open hides the first, and the
        // second stays at zero scale until all rewards are shown.
        var action = Place.Bottom(0, 32, 280, 64);
        // A star is thrown up at 420 to 480 against a gravity of 700, so it peaks after about 0.6
        // to 0.7 seconds and starts to fall within its life of 0.9.
        var stars = new Emitter("kit/star")
        {
            Lifetime = 0.9f,
            Speed = (420, 480),
            Direction = (72, 108),
            Size = 56,
            Spin = (-240, 240),
            Gravity = new(0, -700),
        };
        return new("RewardBox", Place.Fill())
        {
            panel,
            layout,
            new SoundEffect("box-open").As(out panel._OpenEffect),
            new SceneObject("Stars", Place.At(0, 30)) { stars.As(out panel._RewadrdSpawnPArticles) },
            panel.BuildBox(),
            new SceneObject("Rewards", Place.At(0, 0)).As(out layout._Content),
            Ui.Button("Open", action, Ui.Term("Reward_Open"), panel.Open, ButtonStyle.Reward).As(out panel._OpenButon),
            Ui.Button("Collect", action, Ui.Term("Reward_Collect"), layout.CollectRewards, ButtonStyle.Go).As(out layout._CollectButton),
        };
    }

    private SceneObject BuildBox()
    {
        var lid = Ui.Image("Lid", Place.Center(0, LidY, 216, 112), "progression/art/box-lid");
        var gift = new SceneObject("Gift", Place.Sized(200, 150)) { Ui.Image("Body", Place.Fill(), "progression/art/box"), lid };
        var sparks = ProgressionUi.Sparks();

        // Landing resets the lid because "Open" leaves it moved, turned and transparent. Opening
        // shakes for 0.42 seconds and then throws the lid for 0.35, 0.77 in all, which fits the
        // state's 0.8. The cues follow from that: sparks at 0.45, as the lid starts to lift, and
        // Uncover at 0.7, when it is nearly gone.
        _BoxAnimator = new Animator().State("Away")
            .State("Land", 0.8f, () => gift.Sequence()
                .Add(gift.MoveYTo(0, 0.7f).From(260).Eased(Ease.BounceOut))
                .With(gift.FadeTo(1, 0.15f).From(0)), next: "Closed")
            .OnEnter("Land", () => (lid.Position, lid.Rotation, lid.Opacity, gift.Rotation) = (new(0, LidY), 0, 1, 0))
            .At("Land", 0.25f, () => Sounds.Play("box-land"))
            .Loop("Closed", 1.2f, () => lid.MoveYTo(LidY + 6, 0.6f).From(LidY).Eased(Ease.SineInOut).Yoyo(2))
            .State("Open", 0.8f, () => gift.Sequence()
                .Add(gift.ShakeRotation(9, 0.42f, 14))
                .Add(lid.MoveTo(new(70, 230), 0.35f)).With(lid.RotateTo(-40, 0.35f)).With(lid.FadeTo(0, 0.35f).Eased(Ease.QuadIn)))
            .At("Open", 0.45f, () => sparks.Emit(28))
            .At("Open", 0.7f, Uncover)
            .State("Hide", 0.1f, () => gift.FadeTo(0, 0.1f))
            .On("Land", "Land").On("Open", "Open").On("Hide", "Hide");

        // A click on the box does the same as the button. Open ignores it while the button is
        // inactive, so during the landing and after opening it has no effect.
        gift.Clickable(Open).WithSound(null);
        // The animator sits on this outer object, which Uncover slides aside, while the states
        // move the gift and lid inside it.
        return new("Box", Place.At(0, BoxY)) { _BoxAnimator, gift, new SceneObject("Sparks", Place.At(0, 70)) { sparks } };
    }
}
