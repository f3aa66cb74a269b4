using Parlour.Games.Bubbles.Decor;

namespace Parlour.Games.Bubbles.Map;

public sealed partial class LevelSelectController
{
    /// <summary>The map is laid out in the interface's units, of which this many make a world unit.</summary>
    private const float Density = Viewport.LongSide / (2 * defaultCameraSize);

    private const float BranchHeight = 504;
    private const float TrailStart = -230;
    private const int LandTiles = 17;
    private const float TileHeight = 480;

    /// <summary>The levels' places along one winding of the trail, as the landscape paints it.</summary>
    private static readonly Vector2[] Winding =
        [new(0, 0), new(112, 52), new(180, 126), new(112, 200), new(0, 252), new(-112, 304), new(-180, 378), new(-112, 452)];

    private Camera _camera = null!;
    private MapScroller _scroller = null!;
    private MovingQueue _icon = null!;
    private SceneObject _loading = null!, _dialog = null!;
    private Picture _loadingBar = null!;
    private Animator _cover = null!;
    private Label _starCount = null!, _dialogGoal = null!;
    private Localised _dialogLevel = null!, _dialogScore = null!;
    private StarRating _dialogStars = null!;
    private Button _playButton = null!;

    public static SceneObject BuildScene() => new LevelSelectController().Layout();

    private static SceneObject InInterfaceUnits(SceneObject part) => part.Set(scaled => scaled.Scale = new(1 / Density));

    /// <summary>A whole screen that stays in front of the camera, laid out on the whole of a taller window.</summary>
    private static SceneObject Overlay(string name, bool stopsMap, SceneObject content) => new SceneObject(name)
    {
        new CameraMove { _DisableCameraMove = stopsMap },
        InInterfaceUnits(new("Screen", Place.Center(0, -CameraMove.OffsetY, Viewport.Width, Viewport.Height)) { Ui.Screens("Window", content) }),
    }.Sorted(BubbleUi.EffectsOrder);

    // Each tile is painted a little beyond its place, so that no seam shows at any window size. Beside the viewport in a wider
    // window the land is reflected, so that the map goes on there.
    private static SceneObject Tile(int index) => BubbleUi.Image(
        "Land", Place.Center(0, (index - 0.5f) * TileHeight, Viewport.ShortSide, TileHeight + 4), $"map/land-{index + 1:00}").Scenery();

    private static SceneObject Branch(int index)
    {
        var buttons = Array.ConvertAll(Winding, SelectLevel.Build);
        return new SceneObject("Branch", Place.At(0, TrailStart + index * BranchHeight))
        {
            new BranchPairSetup(buttons), buttons.Select(button => button.Owner),
        };
    }

    private static SceneObject Icon()
    {
        var marker = BubbleUi.Image("Marker", Place.Center(0, -12, 72, 90), "map/marker")
            .With(BubbleUi.Image("Squirrel", Place.Top(0, 0, 62, 62), "squirrel/head"));
        marker.Add(new Animator().Loop("Bob", 1.2f, () => marker.MoveYTo(-4, 0.6f).Eased(Ease.SineInOut).Yoyo(2)));
        return InInterfaceUnits(new("SquirrelIcon") { new MovingQueue(), marker });
    }

    private SceneObject Layout()
    {
        var camera = new SceneObject("Camera") { new Camera { Background = Palette.Night }.As(out _camera) };
        // The sky is reflected beside the viewport in another shape of window, and its moon, which is not, stays one.
        var moon = BubbleUi.Image("Moon", Place.Center(150, 200 + 510, 282, 282), "map/moon");
        moon.Get<Picture>().Beyond = BeyondViewport.Uncut;
        var background = InInterfaceUnits(new("Background") { BubbleUi.Image("Sky", Place.Center(0, 200, 540, 1400), "map/sky").Scenery(), moon });
        return new SceneObject("Scene")
        {
            this, camera, background,
            // The land goes on above and below the viewport in a taller window, as the camera sees it there.
            InInterfaceUnits(new("Map")
            {
                new HitArea(_ => true),
                new WindowReach { Ends = ViewportEnds.None },
                new MapScroller(camera, background).As(out _scroller),
                Enumerable.Range(0, LandTiles).Select(Tile),
                Enumerable.Range(0, BranchPairSetup.MAXLEVEL / Winding.Length).Select(Branch),
            }),
            Icon().As(out _icon),
            Overlay("TopBar", stopsMap: false, Ui.Header(Ui.Term("Bubbles/Levels"), BackToHomeScene)
                .Set(header => header.Get<Box>().Color = Palette.CardFoot)
                .With(Ui.Pill("Stars", Place.Right(12, 0, 152, 42), "kit/star", "").As(out _starCount))),
            Overlay("PlayDialog", stopsMap: true, PlayDialog()).As(out _dialog).Hidden(),
            BubbleUi.Canvas(
                new SceneObject("LoadingCanvas", Place.Fill())
                {
                    new Picture(BubbleUi.Art("forest")) { TakesPointer = true, Beyond = BeyondViewport.Mirrored },
                    BubbleUi.Image("Glade", Place.BottomBand(0, 180), "glade").Scenery(),
                    Squirrel.Build("Squirrel", Place.Center(10, 70, 200, 200)),
                    BubbleUi.Loading(Place.Center(0, -80, 320, 62), out _loadingBar),
                }.As(out _loading),
                BubbleUi.Cover(out _cover)),
        };
    }

    private SceneObject PlayDialog() => BubbleUi.Menu("Dialog", Ui.Popup("Panel", 420, 464, Ui.Term("Bubbles/Level"), ClosePlayDialog)
        .As(out _dialogLevel)
        .With(
            Ui.Stars("Stars", Place.Top(0, 84, 264, 94), arched: true).As(out _dialogStars),
            Ui.Well("Goal", Place.TopBand(200, 92, 32)).With(
                BubbleUi.Image("Squirrel", Place.Left(16, 2, 76, 76), "squirrel/head-worried"),
                Ui.Text("Text", Place.Fill(104, 8, 12, 8), "", TextStyle.Heading.Left).As(out _dialogGoal)),
            Ui.Text("Best", Place.TopBand(308, 32), Ui.Term("Bubbles/Best"), TextStyle.Control.In(Palette.Muted)).As(out _dialogScore),
            Ui.Button("Play", Place.BottomBand(32, 72, 32), Ui.Term("Bubbles/Play"), PlayGame, ButtonStyle.Go, "play")
                .WithSound(null).As(out _playButton)))
        .Set(menu => menu.Active = true);
}
