/*
 * Builds the main menu's object tree and fills the fields that the rest of the class works with.
 * BuildScene creates the component, and Layout puts it into the tree and stores the controls
 * through out arguments, so the fields are set before OnStart uses them. The small builders below
 * make the repeated pieces: Tile for the bottom row, Question and Answer for a panel. Both panels
 * start parked below the screen, from where showQuitPanel slides the quit panel in.
 */
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Games.BlockTower.Menus;

public sealed partial class MainMenuScript
{
    private Picture musicOn = null!;
    private Label Stars = null!;
    private SceneObject VidAdBtn = null!, rateUsPanel = null!, quitPanel = null!, fader = null!, _rateButton = null!;
    private Emitter starPart = null!;

    public static SceneObject BuildScene()
    {
        // Each visit builds a new menu, manager and bridge. The latter two settle in OnWake which
        // instance stays, so adding them again leaves the first in charge.
        var scene = TowerUi.MenuScene(new MainMenuScript().Layout());
        scene.Add(GameManager.Create()).SendToBack();
        return scene.With(GPSInstanceX.Create());
    }

    /// <summary>The chosen shape on a row of the tower, drawn in the play scene's units.</summary>
    private static SceneObject Showpiece()
    {
        var family = Shapes.FamilyOf(Shapes.Chosen);
        // Sizes inside are in the play scene's units and the final scale enlarges them 74 times,
        // so rays 6.4 wide come to about 474. The colour index steps by 3 within 8 and moves on by
        // 9 after every three blocks: blocks 0 to 4 take colours 0, 3, 6, 10 and 13.
        return new SceneObject("Showpiece", Place.At(0, 28))
        {
            Ui.Image("Rays", Place.Center(0, 2, 6.4f, 6.4f), "kit/rays", Palette.BlockTower.Lighter(0.4f).WithAlpha(0.45f)),
            RowPattern.All[16].Blocks.Select((block, index) => block.Show(BoxPattern.ColourValues[index * 3 % 8 + index / 3 * 9])),
            new SceneObject("Shape", Place.At(0, RowPattern.Height / 2 + family.RestingHeight))
            {
                new Picture(Shapes.SpriteOf(Shapes.Chosen)) { Density = 100 },
            },
            Ui.Image("Star", Place.Center(-2.3f, 1.7f, 0.7f, 0.7f), "kit/star").Set(star => star.Rotation = 14),
            Ui.Image("Star", Place.Center(2.35f, 0.7f, 0.55f, 0.55f), "kit/star").Set(star => star.Rotation = -18),
            Ui.Image("Star", Place.Center(-2.2f, -0.7f, 0.4f, 0.4f), "kit/star"),
        }.Set(piece => piece.Scale = new(74));
    }

    /// <summary>
    /// The caller passes a function because the tile decides the place: a 72 by 72 square at the
    /// top, with the caption below it.
    /// </summary>
    private static SceneObject Tile(string name, string term, Func<Place, SceneObject> button) => new(name, Place.Sized(88, 104))
    {
        button(Place.Top(0, 0, 72, 72)),
        Ui.Text("Caption", Place.Bottom(0, 0, 104, 24), Ui.Term(term), TextStyle.Note.Sized(16)),
    };

    /// <summary>
    /// The height grows by 72 for each answer, a button of 60 and a gap of 12, so two answers give
    /// 268. The panel starts one ParkingDistance down, the same distance that Park moves a panel
    /// when it closes.
    /// </summary>
    private static SceneObject Question(string name, string term, params (string Term, Action OnClick)[] answers) =>
        Ui.Popup(name, 440, 124 + 72 * answers.Length, Ui.Term(term)).Set(panel => panel.Y = -ParkingDistance).With(
            Ui.Column("Answers", Place.Fill(32, 96, 32, 24), 12).With([.. answers.Select(answer => Answer(answer.Term, answer.OnClick))]));

    /// <summary>
    /// The last part of the term names the button: "Tower/RemindMe" gives "RemindMe".
    /// </summary>
    private static SceneObject Answer(string term, Action onClick) =>
        Ui.Button(term.Split('/')[^1], Place.Sized(376, 60), Ui.Term(term), onClick);

    /// <summary>
    /// The root's name must match the one by which GameManager finds this menu, or added stars
    /// would not animate here. The star emitter does not play when enabled; StarAnimSet sets off
    /// its burst. The fader is listed after the buttons and before the two panels, so that it lies
    /// between them, and OnStart hides it. The ranks tile appears only where a games service is
    /// available.
    /// </summary>
    private SceneObject Layout() => new("MainMenuCanvas")
    {
        this,
        Showpiece(),
        Ui.Header("", Back).With(TowerUi.Wallet(out Stars).Clickable(openStarShopPanel).With(
            new Emitter("kit/star")
            {
                PlaysOnEnable = false, Burst = 24, Duration = 0, Lifetime = (0.6f, 1.1f), Speed = (80, 260),
                Size = (12, 26), Spin = (-200, 200), Gravity = new(0, -400),
            }.As(out starPart))),
        Ui.Text("Title", Place.TopBand(104, 68, Ui.Margin), Ui.Term("Tower/Title"), TextStyle.Display.Sized(56)),
        Ui.Text("Help", Place.TopBand(172, 28, Ui.Margin), Ui.Term("Tower/Help"), TextStyle.Note),
        Ui.Button("Play", Place.Bottom(0, 280, 380, 76), Ui.Term("Tower/PlayEndless"), onPlay, ButtonStyle.Go, "infinity"),
        Ui.Button("Challenge", Place.Bottom(0, 188, 380, 76), Ui.Term("Tower/Levels"), onChallenge, TowerUi.Accent, "flag"),
        Ui.Row("More", Place.BottomBand(44, 104), 16).With(
            Tile("Shapes", "Tower/Shapes", place => Ui.RoundButton("Store", place, "palette", onStore)),
            Tile("Packs", "Tower/Stars", place => Ui.RoundButton("StarShop", place, "shop", openStarShopPanel)),
            Tile("Music", "Tower/Music", place => TowerUi.MusicButton(place, onSound, out musicOn)),
            Tile("Gift", "Tower/Gift", place => Ui.RoundButton("Rate", place, "gift", onRateUs, ButtonStyle.Reward)).As(out _rateButton),
            Tile("Video", "Tower/Video", place => Ui.RoundButton("VidAdBtn", place, "video", onVideoAd)).As(out VidAdBtn).Hidden(),
            Tile("Ranks", "Tower/Ranks", place => Ui.RoundButton("Leaderboard", place, "leaderboard", onLeaderBoard))
                .Set(tile => tile.Active = GamesServices.Current.IsAvailable)),
        Ui.Shade("Fader").As(out fader),
        Question("RateUsPanel", "Tower/RateQuestion", ("Tower/RemindMe", onRemindRate), ("Tower/NoThanks", onNoThanksRate))
            .As(out rateUsPanel),
        Ui.LeaveQuestion("QuitPanel", "kit/games/block-tower", Ui.Term("Tower/QuitQuestion"), Ui.Term("Tower/QuitText"), onYesQuit, onNoQuit)
            .Set(panel => panel.Y = -ParkingDistance).As(out quitPanel),
    };
}
