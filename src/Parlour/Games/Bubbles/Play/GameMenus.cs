/*
 * Builds the four menus up front from shared pieces, so that showing one means filling in its
 * score and making it active. Buttons lead straight to the scene controller's methods, which
 * pause, reload or leave; no game logic is kept here. While being built, each menu adds its level
 * label to one list, and the victory menu adds its stars to another; ShowLevel and ShowVictory
 * later work through these lists. ShowVictory is a routine that has to be run step by step, while
 * the other methods act at once.
 */
using Parlour.Games.Bubbles.Decor;
using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Play;

/// <summary>The pause menu and the three menus with which a game or a stage ends.</summary>
public sealed class GameMenus
{
    private const float Width = 420;

    private readonly GameSceneController _scene;
    private readonly SceneObject _pause, _victory, _endlessVictory, _defeat;
    private readonly Label _score, _highScore, _endlessScore, _defeatScore;
    private readonly List<Label> _levelLabels = [];
    /// <summary>
    /// In the order of the arch's slots, so taking the first two lights the first two slots.
    /// </summary>
    private readonly List<MovingQueue> _stars = [];

    public GameMenus(GameSceneController scene)
    {
        // Set before any menu is built, because SideButtons reads it. The scene controller is
        // still inside its own constructor here and its Hud and Menus are not yet assigned, so
        // only its methods may be taken.
        _scene = scene;
        _pause = Menu(
            "PauseMenu", 380, "Bubbles/Paused", Portrait("head"),
            MainButton("Resume", "Bubbles/Resume", scene.PauseGame, "play"), SideButtons());
        _victory = Menu(
            "WinMenu", 500, "Bubbles/Victory", StarArch(),
            Result(out _score, 124).With(
                Ui.Text("Best", Place.BottomBand(14, 28), "", TextStyle.Control.In(Palette.Muted)).As(out _highScore)),
            MainButton("Next", "Bubbles/Next", scene.NextLevel, "forward"), SideButtons());
        _endlessVictory = Menu(
            "EndlessWinMenu", 472, "Bubbles/StageCleared", Portrait("head-happy"), Result(out _endlessScore),
            MainButton("Next", "Bubbles/Continue", scene.NextLevel, "forward"), SideButtons());
        // The title is chosen once, so the mode must be settled before the menus are built. The
        // row leaves out its replay button, since the main button already restarts.
        _defeat = Menu(
            "LoseMenu", 472, GlobalData.IsEndless ? "Bubbles/GameOver" : "Bubbles/OutOfShots",
            Portrait("head-sad"), Result(out _defeatScore),
            MainButton("Restart", "Bubbles/TryAgain", scene.RestartLevel, "restart"), SideButtons(withRestart: false));
        Root = new SceneObject("Menus", Place.Fill()) { _pause, _victory, _endlessVictory, _defeat };
    }

    public SceneObject Root { get; }

    public bool IsPauseShown { set => _pause.Active = value; }

    public void ShowLevel(int level) => _levelLabels.ForEach(label => label.Text = GameHud.LevelName(level));

    /// <summary>Opens the menu, and lets the stars fly to their places one after the other.</summary>
    public IEnumerator<Wait> ShowVictory(int score, int highScore, int stars)
    {
        (_score.Text, _highScore.Text) = ($"{score}", Localisation.Get("Bubbles/Best", ("SCORE", highScore)));
        _victory.Active = true;
        // With no stars the loop is skipped and the routine ends with the menu open.
        foreach (var (index, star) in _stars.Take(stars).Index())
        {
            // The pitch climbs with each star: 1, 1.25, then 1.5.
            Sounds.Play("Bubble_Stars", pitch: 1 + index / 4f);
            star.Owner.Active = true;
            star.Owner.ScaleFrom(0.2f, 0.5f).Eased(Ease.BackOut);
            // The last argument is -300, 0 and 300 for the three stars, so the outer two bend to
            // opposite sides and the middle one flies straight. The flight lasts as long as the
            // wait below, so a star lands as the next sets off.
            star.moveToLocal(Vector2.Zero, 0.5f, new(index * 300 - 300, 0));
            yield return Wait.Seconds(0.5f);
        }
    }

    public void ShowEndlessVictory(int score) => (_endlessScore.Text, _endlessVictory.Active) = ($"{score}", true);

    /// <summary>
    /// The next endless stage goes on in the same scene, so this menu has to be closed by hand; the
    /// other endings leave by loading a scene.
    /// </summary>
    public void HideEndlessVictory() => _endlessVictory.Active = false;

    public void ShowDefeat(int score) => (_defeatScore.Text, _defeat.Active) = ($"{score}", true);

    /// <summary>
    /// Of the picture's 160 units, 92 rise above the panel and 68 reach into it, just clear of the
    /// title at 70.
    /// </summary>
    private static SceneObject Portrait(string head) => new("Portrait", Place.Top(0, -92, 160, 160))
    {
        Ui.Image("Glow", Place.Sized(280, 280), "kit/glow", Palette.Bubbles.WithAlpha(0.6f)),
        BubbleUi.Image("Head", Place.Fill(), "squirrel/" + head),
    };

    /// <summary>
    /// The score ends 80 below the well's top. At a height of 124 the victory menu's best score
    /// starts at 82 and fits beneath it; at 96 the two would overlap.
    /// </summary>
    private static SceneObject Result(out Label score, float height = 96) => Ui.Well("Result", Place.TopBand(164, height, 32)).With(
        Ui.Text("Score", Place.TopBand(16, 64), "", TextStyle.Display.Sized(50).In(Palette.Reward)).As(out score));

    private static SceneObject MainButton(string name, string term, Action onClick, string icon) =>
        Ui.Button(name, Place.BottomBand(120, 68, 32), Ui.Term(term), onClick, ButtonStyle.Go, icon);

    private SceneObject SideButtons(bool withRestart = true) => Ui.Row("More", Place.BottomBand(28, 72), 28).With(
        Ui.RoundButton("Home", Place.Sized(72, 72), "home", _scene.GoToHomeScene),
        Ui.RoundButton("Replay", Place.Sized(72, 72), "restart", _scene.RestartLevel).Set(button => button.Active = withRestart));

    private SceneObject StarArch()
    {
        var arch = Ui.Stars("Stars", Place.Top(0, -66, 348, 124), arched: true);
        foreach (var slot in arch.Children)
        {
            var star = slot.Add(Ui.Image("Earned", Place.Fill(), "kit/star").Hidden());
            // Each star waits 220 away from its slot, and ShowVictory moves it to the slot's zero
            // point.
            star.Y = 220;
            _stars.Add(star.Add(new MovingQueue()));
        }
        var glow = Ui.Image("Glow", Place.Top(0, -170, 340, 340), "kit/glow", Palette.Reward.WithAlpha(0.45f));
        return new SceneObject("Arch", Place.Fill()) { glow, arch };
    }

    /// <summary>
    /// The height must fit the parts, which are placed from both ends: a result starts at 164 from
    /// the top and the main button's top is 188 from the bottom. So 472 leaves 472 - 188 - 164 - 96
    /// = 24 between them, and the victory menu is 28 taller for its taller result.
    /// </summary>
    private SceneObject Menu(string name, float height, string title, params SceneObject[] parts)
    {
        var panel = Ui.Popup("Panel", Width, height).With(
            Ui.Text("Title", Place.TopBand(70, 52, Ui.Margin), Ui.Term(title), TextStyle.Display.Sized(38)),
            Ui.Text("Level", Place.TopBand(122, 26), "", TextStyle.Note.Sized(19)).As(out Label level));
        _levelLabels.Add(level);
        return BubbleUi.Menu(name, panel.With(parts));
    }
}
