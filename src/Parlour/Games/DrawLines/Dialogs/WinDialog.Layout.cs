/*
 * Builds the win dialog's object tree and hands its live parts to the WinDialog component that
 * later drives them. Build creates the component, lets the layout fill its label, panel and
 * animator fields, then attaches it to the finished dialog. Star makes one star with its own
 * animator, which ShowStars triggers through the Running parameter and Hide sets back to false.
 */
using Parlour.Games.DrawLines.Navigation;
using Parlour.Progression.Rewards;

namespace Parlour.Games.DrawLines.Dialogs;

public sealed partial class WinDialog
{
    public static SceneObject Build(UIEvents events)
    {
        // The component exists before the tree because the layout calls below store their parts in
        // its fields, which hold null until then.
        var dialog = new WinDialog();
        // Stars light in the order of the Stars array, not in the order built here: a two-star
        // result takes the first two entries, so the left and centre ones turn gold.
        var panel = Ui.Popup("Panel", 460, 444).Set(it => it.Y = -40).With(
            Ui.Image("Glow", Place.Top(0, -190, 380, 380), "kit/glow", Palette.Reward.WithAlpha(0.4f)),
            new SceneObject("Stars", Place.Top(0, -70, 320, 130))
            {
                Star("FirstStarFading", Place.Center(-112, -18, 92, 92), 12, out dialog.firstStarFading),
                Star("ThirdStarFading", Place.Center(112, -18, 92, 92), -12, out dialog.thirdStarFading),
                Star("SecondStarFading", Place.Center(0, 8, 128, 128), 0, out dialog.secondStarFading),
            },
            Ui.Text("Title", Place.TopBand(72, 60, 24), LinesUi.Term("Solved"), TextStyle.Display),
            Ui.Text("Level", Place.TopBand(130, 28, 24), LinesUi.Term("Level"), TextStyle.Note.Sized(19)).As(out dialog.levelTitle),
            // Unseen: the line below names the points, which fly from it to the top bar's score as the panel counts them over.
            RewardPanel.Build(Place.Top(0, 158, 120, 48)).As(out dialog._RewardPanel).Set(panel => panel.Opacity = 0),
            Ui.Text("Collected", Place.TopBand(164, 30, 24), LinesUi.Term("Collected"), TextStyle.Control.In(Palette.Reward))
                .As(out dialog._collected),
            // The points go to the player's total, while the level's own record is the lowest score.
            Ui.Text("Fewer", Place.TopBand(196, 24, 24), LinesUi.Term("FewerIsBetter"), TextStyle.Note),
            LinesUi.Figures(Place.TopBand(232, 84, 32),
                LinesUi.Figure("Clock", LinesUi.Value("Value").As(out dialog._time)),
                LinesUi.Figure("Moves", LinesUi.Value("Value").As(out dialog._moves)),
                LinesUi.Figure("BestScore", LinesUi.Value("Value", LinesUi.Term("Score")).As(out dialog.levelBestScore))),
            Ui.Button(
                "Next", Place.BottomLeft(32, 30, 292, 70), LinesUi.Term("NextLevel"), events.WinDialogNextButtonEvent, ButtonStyle.Go),
            Ui.IconButton("Exit", Place.BottomRight(32, 30, 88, 70), "grid", events.LoadMissionsScene));
        // Show and Hide look up Dialog on the component's owner, so it has to join the object that
        // Dialog.Build returns.
        return Dialog.Build(Dialog.Win, panel).With(dialog);
    }

    private static SceneObject Star(string name, Place place, float tilt, out Animator animator)
    {
        var gold = Ui.Image("Gold", Place.Fill(), "kit/star");
        var burst = new StarsEffect();
        // Running at true leads to Earned, where the gold pops in over 0.35 seconds and the burst
        // fires 0.1 seconds in; false leads back to Empty, which shrinks the gold to nothing.
        animator = new Animator { RestartsOnEnable = true }.State("Empty")
            .State("Earned", 0.35f, () => gold.PopIn(0.35f))
            .When(Running, true, "Earned").When(Running, false, "Empty")
            .OnEnter("Empty", () => gold.Scale = Vector2.Zero).At("Earned", 0.1f, burst.CreateStarsEffect);
        gold.Scale = Vector2.Zero;
        return Ui.Image(name, place, "kit/star-empty").With(animator, burst).With(gold).Set(it => it.Rotation = tilt);
    }
}
