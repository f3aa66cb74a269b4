/*
 * Builds the home scene's objects and ties the buttons to the methods of HomeScene. BuildScene
 * makes one HomeScene, whose Layout keeps the objects needed later in fields and then attaches
 * that same instance to the stage as a component. The scene opens with the loading bar on show and
 * with menu and characters hidden; OnUpdate fills the bar, and ShowMenu swaps them.
 */
using Parlour.Games.Bubbles.Decor;

namespace Parlour.Games.Bubbles.Home;

public sealed partial class HomeScene
{
    /// <summary>
    /// Set by Layout before the component is attached, so OnUpdate and ShowMenu can use them
    /// without a null check.
    /// </summary>
    private SceneObject _menu = null!, _characters = null!, _loading = null!;
    private Picture _loadingBar = null!;

    public static SceneObject BuildScene() => new HomeScene().Layout();

    /// <summary>A bubble that bobs where it is, perhaps with a squirrel inside.</summary>
    private static SceneObject Floating(float x, float y, float size, string art)
    {
        var bubble = BubbleUi.Image("Bubble", Place.Center(x, y, size, size), art);
        // Art named "ring" gets a passenger sized to fit: in a bubble of 132 it is about 103 wide
        // and sits 8 above the centre.
        if (art.StartsWith("ring", StringComparison.Ordinal))
            bubble.Add(BubbleUi.Image("Squirrel", Place.Center(0, size * 0.06f, size * 0.78f, size * 0.78f), "squirrel/head-worried"));
        // It bobs and rests for three times as long, moving on every other beat of the clock, so that the waiting menu is drawn a few times a second.
        var seconds = 1.2f + size / 90;
        // Larger bubbles move more slowly: a size of 72 gives 1.2 + 0.8 = 2 seconds up and 2 down
        // in a loop of 16. Differing sizes also keep the bubbles out of step.
        return bubble.With(new Animator()
            .Loop("Bob", 8 * seconds, () => bubble.MoveYTo(y + 10, seconds).Eased(Ease.SineInOut).Yoyo(2))
            .Paced("Bob", beatsPerMove: 2));
    }

    private SceneObject Layout()
    {
        // Play and Endless have no sound of their own because their handlers play it. Friend
        // stands on the left and is turned round, since squirrels are drawn facing left.
        SceneObject[] content =
        [
            BubbleUi.Image("Forest", Place.Fill(), "forest").Scenery(),
            BubbleUi.Image("Glade", Place.BottomBand(0, 180), "glade").Scenery(),
            Ui.Image("Glow", Place.Center(0, 250, 560, 560), "kit/glow", Palette.Bubbles.WithAlpha(0.45f)),
            Floating(-196, 322, 64, "plain/1"), Floating(-120, 386, 44, "plain/2"), Floating(96, 392, 52, "plain/4"),
            Floating(198, 330, 72, "plain/5"), Floating(-214, 160, 48, "plain/3"), Floating(218, 168, 42, "plain/6"),
            BubbleUi.Outlined("Title1", Place.Center(0, 300, 420, 110), Ui.Term("Bubbles/Title1"), 88, Color.Hex("#7FD8FF")),
            BubbleUi.Outlined("Title2", Place.Center(0, 214, 420, 96), Ui.Term("Bubbles/Title2"), 74, Palette.Reward),
            BubbleUi.Loading(Place.Center(0, -80, 320, 62), out _loadingBar).As(out _loading),
            new SceneObject("Characters", Place.Fill())
            {
                Squirrel.Build("Hero", Place.Bottom(130, 30, 228, 228)),
                Squirrel.Build("Friend", Place.Bottom(-166, 44, 150, 150)).Set(friend => friend.Turn = 180),
                Floating(0, 76, 132, "ring/3"), Floating(-124, 50, 88, "ring/1"), Floating(124, 50, 88, "ring/4"),
            }.As(out _characters).Hidden(),
            new SceneObject("Menu", Place.Fill())
            {
                Ui.Button("Play", Place.Center(0, -66, 320, 80), Ui.Term("Bubbles/Play"), GotoLevelScene, ButtonStyle.Go, "play")
                    .WithSound(null),
                Ui.Button("Endless", Place.Center(0, -158, 320, 68), Ui.Term("Bubbles/Endless"), StartEndlessMode,
                    BubbleUi.Accent, "infinity").WithSound(null),
                Ui.RoundButton("Back", Place.TopLeft(16, 16, 60, 60), "back", Back).WithSound("back").With(new BackButton()),
            }.As(out _menu).Hidden(),
            FadeScript.Build().As(out FadeScript cover),
        ];
        // FadingScene receives the cover made above, to lift it at the start.
        return Stage.Build(sky: null, content).With(this, new HomeController(), new FadingScene(cover));
    }
}
