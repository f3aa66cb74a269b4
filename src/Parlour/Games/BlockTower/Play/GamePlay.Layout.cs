/*
 * Builds the objects of a run: camera, sky, kill zones, tower, the three candidate shapes, stars
 * and the interface. BuildScene creates the GamePlay component, and Layout puts that same instance
 * into the scene while filling its fields through As(out ...). OnStart, which runs later, relies
 * on those fields to pick a shape, show the panels for the mode and build the first rows. Menus
 * and captions start hidden, and the run's other methods switch them on. World objects are
 * measured in units from TowerTop, the interface in the canvas's own larger units.
 */
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Games.BlockTower.Play;

public sealed partial class GamePlay
{
    /// <summary>
    /// The key by which Burst fetches its template. The template has to be registered under exactly
    /// this spelling.
    /// </summary>
    public const string BurstTemplate = "collideParitcle";

    /// <summary>
    /// The height of the first row's top. The tower, the resting shapes and the stars are all
    /// placed from it, so they move together if it changes.
    /// </summary>
    private const float TowerTop = 0.5f;

    /// <summary>The sky's pixels in a unit of the world, so that its picture is as high as the view.</summary>
    private const float SkyDensity = Viewport.LongSide / FollowScript.SkyPeriod;

    // Half a cell above the top, so that a star a whole number of rows down sits in that row's lowest cell.
    internal const float StarOrigin = TowerTop + Block.CellSize / 2;

    /// <summary>
    /// The fields down to _resultStars are filled while Layout runs and are null before that, so
    /// nothing may use them during construction.
    /// </summary>
    private Camera _camera = null!;
    private SceneObject polygon = null!, octagon = null!, circle = null!, starParent = null!;
    private SceneObject pauseMenu = null!, scorePanel = null!, levelStarsPanel = null!, gameoverPanel = null!, sharePanel = null!;
    /// <summary>
    /// The captions' visibility is switched through the label's Owner, as with lastCallText when an
    /// endless run ends.
    /// </summary>
    private Label starText = null!, bestScoreText = null!, currentScoreText = null!, lastCallText = null!;
    private Label gameoverScoreText = null!, _gameoverBestText = null!, sharePanelScoreText = null!;
    private SceneObject _pauseButton = null!;
    private Picture musicOn = null!;
    private Emitter _confetti = null!;
    /// <summary>
    /// Takes the place of lastCallText when the run is a level.
    /// </summary>
    private SceneObject _result = null!;
    private Label _resultText = null!;
    private StarRating _resultStars = null!;

    /// <summary>
    /// The constructor reads LEVEL_TO_LOAD into _level, so the level has to be set before this
    /// call. Layout already depends on it for the header's title.
    /// </summary>
    public static SceneObject BuildScene() => new GamePlay().Layout();

    /// <summary>
    /// Burst tints and sizes the children from the tapped block, then makes the last one faint.
    /// Dust therefore has to stay last, and each child needs an Emitter.
    /// </summary>
    public static SceneObject BuildBurst() => new SceneObject("Burst")
    {
        new destroyScript(),
        new SceneObject("Chips")
        {
            new Emitter("kit/confetti")
            {
                Burst = 22, Duration = 0, Lifetime = (0.45f, 0.85f), Speed = (1, 4), Size = (0.16f, 0.36f), Rotation = (0, 360),
                Spin = (-400, 400), Gravity = new(0, -9), SizeOverLife = Emitter.Shrinking,
            },
        },
        new SceneObject("Dust")
        {
            new Emitter("kit/disc") { Burst = 8, Duration = 0, Lifetime = (0.3f, 0.6f), Speed = (0.2f, 1.2f), Size = (0.5f, 1) },
        },
    }.Set(burst => burst.SortOrder = 2);

    /// <summary>
    /// Two objects deep on purpose: the outer one keeps its place in the tower while the inner one
    /// flies to the wallet. FlyToWallet destroys the parent at the end, and IsWhollyAbove judges by
    /// the inner object's position.
    /// </summary>
    private static SceneObject BuildStar(float height) => new("Star", Place.At(0, height))
    {
        new SceneObject(StarCollider.ObjectName)
        {
            new StarCollider(),
            Collider.Box(2, 0.3f).AsTrigger(),
            Ui.Image("Halo", Place.Sized(1.5f, 1.5f), "kit/glow", Color.Hex("#1A0B4D")),
            Ui.Image("Picture", Place.Sized(0.72f, 0.72f), "kit/star"),
        },
    };

    /// <summary>
    /// Text is sized for the interface, so it is scaled by 0.01 to suit the world: size 28 becomes
    /// 0.28 units. FloatPoints then doubles whatever scale is set here. Its sort order is one above
    /// the burst's.
    /// </summary>
    private static SceneObject BuildPoints(Vector2 position) =>
        Ui.Text("Points", Place.At(position.X, position.Y), $"+{PointsPerBlock}", TextStyle.Display.Sized(28))
            .Set(label => (label.Scale, label.SortOrder) = (new(0.01f), 3));

    private static SceneObject KillZone(string name, Vector2 center, float width, float height) =>
        new(name, Place.At(center.X, center.Y)) { new Destroyer(), Collider.Box(width, height).AsTrigger() };

    /// <summary>
    /// The popup must keep the name Panel, because Open looks it up by that name to animate it.
    /// </summary>
    private static SceneObject Menu(string name, float height, Words title, params SceneObject[] parts) =>
        new SceneObject(name, Place.Fill()) { Ui.Shade(), Ui.Popup("Panel", 420, height, title).With(parts) }.Hidden();

    /// <summary>
    /// The camera, sky and zones are made before the shapes, since each shape's FollowScript is
    /// given them. The tower object sits half a row below TowerTop: addNewBoxAtBottom puts the
    /// first row at local height 0, so that row's middle lies there and its top at TowerTop.
    /// </summary>
    private SceneObject Layout()
    {
        // Only a starting size. OnStart replaces it to suit the viewport: a height of twice the
        // width gives 5 * 2 / (16 / 9) = 5.625, while 4:3 would give 3.75 and is held at 4.5.
        _camera = new Camera { HalfHeight = defaultCameraSize, Background = Color.Hex("#241063") };
        // The light that falls down the middle of the view goes on flat at its sides, under the stars and clouds that are
        // reflected there, so that the sky beside the viewport shows no seam.
        var camera = new SceneObject("Camera")
        {
            _camera, SkyAround.Plain(),
            new SceneObject("Beam") { new Picture("block-tower/art/beam") { Density = SkyDensity, Beyond = BeyondViewport.Stretched } },
        };
        // Three tiles, at -1, 0 and 1 periods, so that a neighbour fills the view when it drifts
        // up or down from the middle one.
        var sky = new SceneObject("Background")
        {
            Enumerable.Range(-1, 3).Select(tile => new SceneObject("Sky", Place.At(0, tile * FollowScript.SkyPeriod))
            {
                new Picture("block-tower/art/sky") { Density = SkyDensity },
            }),
        }.Scenery();
        // The side zones reach inwards to 4.2 units from the middle and run from -21 to 11. The
        // bottom zone spans -21 to -19 and is 12 wide, so it meets both sides and leaves no gap at
        // the corners.
        SceneObject[] zones =
        [
            KillZone("destroyer", new(0, -20), 12, 2),
            KillZone("destroyerLeft", new(-5.2f, -5), 2, 32),
            KillZone("destroyerRight", new(5.2f, -5), 2, 32),
        ];
        // The world goes on beside the viewport as it lies, so that in a taller window the tower stands on the window's bottom.
        return new("Scene")
        {
            new WindowReach { Ends = ViewportEnds.None, GoesOnAcross = false },
            camera, sky, zones, BoxPattern.Create(),
            new SceneObject(ObjectName, Place.At(0, TowerTop - RowPattern.Height / 2)) { this },
            Shape(Shapes.Polygon).As(out polygon), Shape(Shapes.Octagon).As(out octagon), Shape(Shapes.Circle).As(out circle),
            new SceneObject("Stars").As(out starParent),
            TowerUi.WithTowerClicks(new SceneObject("Canvas") { new Canvas(), Interface() })
                .Tagged(Stage.MainCanvasTag).Set(canvas => canvas.SortOrder = 10),
        };

        // All three shapes are built hidden and without a sprite; ChooseShape dresses and shows
        // one. It starts 0.01 above its resting height, so that it does not begin overlapping the
        // top row. A shape without corners gets twice the spin damping, so its rolling dies down
        // sooner.
        SceneObject Shape(ShapeFamily family) => new SceneObject(family.ObjectName, Place.At(0, TowerTop + family.RestingHeight + 0.01f))
        {
            new Picture { Density = 100 },
            new Body { SpinDamping = family.Corners == 0 ? 4 : 2 },
            family.Collider(),
            new FollowScript(camera, sky, zones),
        }.Hidden();
    }

    /// <summary>
    /// Holds the panels of both modes, whichever is played. OnStart then shows either the score
    /// panel or the level's stars.
    /// </summary>
    private SceneObject Interface() => Ui.Screens(
        "Screen",
        Ui.Header(IsLevel ? Localisation.Get("Tower/Level", ("LEVEL", _level)) : Ui.Term("Tower/Endless"), homeButtonClicked)
            .With(TowerUi.Wallet(out starText)),
        Ui.RoundButton("Pause", Place.TopLeft(16, 88, 60, 60), "pause", pauseButtonClicked).As(out _pauseButton),
        new SceneObject("ScorePanel", Place.Top(0, 80, 300, 96))
        {
            Ui.Text("Score", Place.TopBand(0, 68), "", TextStyle.Display.Sized(58).In(Palette.Reward)).As(out currentScoreText),
            Ui.Text("Best", Place.BottomBand(0, 28), "", TextStyle.Control.In(Color.Hex("#D5C9FF"))).As(out bestScoreText),
        }.As(out scorePanel),
        Ui.Stars("LevelStars", Place.Top(0, 88, 192, 64), arched: true).As(out levelStarsPanel),
        new SceneObject("Confetti", Place.Top(0, 220, 200, 0))
        {
            new Emitter("kit/confetti")
            {
                // Waits for EndLevel to play it, which happens only for a completed level. Speeds
                // and gravity are in canvas units, hence hundreds where the block chips use single
                // figures. The directions fan out 70 degrees to either side of straight up.
                PlaysOnEnable = false, Burst = 90, Duration = 0, Lifetime = (1.2f, 2), Speed = (120, 460), Direction = (20, 160),
                Size = (12, 22), Spin = (-400, 400), Gravity = new(0, -520), Colors = BoxPattern.ColourValues,
            }.As(out _confetti),
        },
        LastCall(),
        LevelResult(),
        PauseMenu().As(out pauseMenu),
        GameOverPanel().As(out gameoverPanel),
        SharePanel().As(out sharePanel));

    // Outlined, as it stands in front of the confetti and whatever is left of the tower.
    private SceneObject LastCall()
    {
        var style = TextStyle.Display.Sized(52).In(Color.White);
        // Shown by gameOver for an endless run and hidden again by showGameOver, two seconds
        // later, before the panel opens.
        var text = Ui.Text("LastCall", Place.TopBand(196, 72, Ui.Margin), Localisation.Get("Tower/GameOver"), style).As(out lastCallText);
        (lastCallText.OutlineWidth, lastCallText.OutlineColor) = (5, Palette.DarkInk);
        return text.Hidden();
    }

    // What a level came to, in the middle of the screen for the moments before the list: its caption and the stars won.
    private SceneObject LevelResult() =>
        Ui.Card("Result", Place.Center(0, 60, 404, 248)).As(out _result).With(
            Ui.Text("Caption", Place.TopBand(32, 64, 24), "", TextStyle.Display.Sized(48)).As(out _resultText),
            Ui.Stars("Stars", Place.Top(0, 112, 276, 104), arched: true).Set(stars => _resultStars = stars.Get<StarRating>()))
        .Hidden();

    /// <summary>
    /// Resume and the Escape key both end in playButtonClicked, which hides the menu and clears
    /// isPauseMenu so that blocks take taps again.
    /// </summary>
    private SceneObject PauseMenu() =>
        Menu(
            "PauseMenu", 300, Ui.Term("Tower/Paused"),
            Ui.Button("Resume", Place.TopBand(96, 68, 32), Ui.Term("Tower/Resume"), playButtonClicked, ButtonStyle.Go, "play"),
            Ui.RoundButton("Home", Place.Bottom(-52, 32, 76, 76), "home", homeButtonClicked),
            TowerUi.MusicButton(Place.Bottom(52, 32, 76, 76), onSound, out musicOn));

    /// <summary>
    /// Reached only by endless runs, as showGameOver loads the level list after a level. The two
    /// texts stay empty until then. Whether the leaderboard button shows is decided once, when the
    /// panel is built.
    /// </summary>
    private SceneObject GameOverPanel() =>
        Menu(
            "GameOverPanel", 452, Ui.Term("Tower/GameOver"),
            Ui.Well("Result", Place.TopBand(88, 140, 32)).With(
                Ui.Text("Score", Place.TopBand(14, 76), "", TextStyle.Display.Sized(64).In(Palette.Reward)).As(out gameoverScoreText),
                Ui.Text("Best", Place.BottomBand(18, 28), "", TextStyle.Control.In(Palette.Muted)).As(out _gameoverBestText)),
            Ui.Button("Replay", Place.TopBand(252, 68, 32), Ui.Term("Tower/Replay"), replayButtonClicked, ButtonStyle.Go, "restart"),
            Ui.Row("More", Place.BottomBand(32, 76), 28).With(
                Ui.RoundButton("Home", Place.Sized(76, 76), "home", homeButtonClicked),
                Ui.RoundButton("Share", Place.Sized(76, 76), "share", shareButtonClicked),
                Ui.RoundButton("SendScore", Place.Sized(76, 76), "leaderboard", SendScore)
                    .Set(button => button.Active = GamesServices.Current.IsAvailable)));

    /// <summary>
    /// Opens over the game over panel. Close goes through Back, which checks this panel first and
    /// hides only it, so the panel beneath stays and isPauseMenu remains set. The score is filled
    /// in by shareButtonClicked.
    /// </summary>
    private SceneObject SharePanel() =>
        Menu(
            "SharePanel", 452, GameConstants.SHARE_TITLE,
            new SceneObject("Shape", Place.Top(0, 92, 128, 128)) { new Picture(Shapes.SpriteOf(Shapes.Chosen)) },
            Ui.Text("Score", Place.TopBand(228, 76), "", TextStyle.Display.Sized(64).In(Palette.Reward)).As(out sharePanelScoreText),
            Ui.Text("Note", Place.TopBand(304, 40, 32), Ui.Term("Tower/ShareNote"), TextStyle.Note),
            Ui.Button("Close", Place.BottomBand(32, 60, 32), Ui.Term("Tower/Close"), Back));
}
