/*
 * Builds the display around the field once, in the layout of a level, and afterwards changes only
 * its texts, pictures, places and visibility. It decides nothing about the game: the controllers
 * hand in scores, shots and the bar's filling as finished values, and the pause button calls the
 * action given to the constructor. An endless run uses the same objects, rearranged by
 * ArrangeForEndless, so the labels of both modes exist and are written even while hidden. The call
 * to start and the "-1" are animations that end by themselves.
 */
using Parlour.Games.Bubbles.Decor;
using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Play;

/// <summary>What is shown around the field during a game: the bar along the top, the shots left and the call to start.</summary>
public sealed class GameHud
{
    /// <summary>
    /// The track of a level and PlaceFlags both use this width, which keeps the flags on the bar's
    /// scale.
    /// </summary>
    public const float BarWidth = 266;

    private const float BarHeight = 12.8f;
    private const float EndlessBarWidth = 470;

    /// <summary>Where the filling begins, from the star bar's position.</summary>
    private const float BarLeft = -113;

    private readonly SceneObject _scoreBoard, _starBar, _track, _flags, _counter, _shotsBoard, _levelLabel, _endlessHeader, _splitBar;
    private readonly Label _score, _shots, _squirrels, _stage;
    private readonly Picture _fill;
    private readonly StarRating _reached;
    private readonly Button _pause;
    private readonly Animator _readyGo;

    /// <summary>
    /// The track is centred at -113 + 266 / 2 = 20, which puts its left edge at BarLeft, where the
    /// flags' positions start too. Texts that change stay empty until the first Show call.
    /// </summary>
    public GameHud(Action onPause)
    {
        // The bar ends above the field's top row, which a taller bar would cover. Its ground and edge go on to the window's sides.
        var top = new SceneObject("TopBar", Place.TopBand(0, 120))
        {
            new Box(Color.Lerp(Palette.Card, Palette.CardFoot, 0.5f)),
            Ui.Divider(Place.BottomBand(0, 1.5f)).Set(edge => edge.Get<Box>().Color = Color.White.WithAlpha(0.16f)),
        }.Band().With(
            Ui.Text("Level", Place.Top(0, 8, 200, 24), "", TextStyle.Note).As(out _levelLabel),
            Ui.Well("ScoreBoard", Place.Top(0, 36, 200, 44)).With(
                Ui.Text("Score", Place.Fill(8, 0, 8, 0), "", TextStyle.Score).As(out _score))
                .As(out _scoreBoard),
            new SceneObject("StarBar", Place.Top(-20, 99, 0, 0))
            {
                new SceneObject("Track", Place.Center(BarLeft + BarWidth / 2, 0, BarWidth, BarHeight).Pivoted(0, 0.5f))
                {
                    new SceneObject("Rim", Place.Fill(-3)) { new Box(Palette.Well.Darker(0.25f), BarHeight) },
                    BubbleUi.Image("Fill", Place.Fill(), "bar-short").As(out _fill),
                }.As(out _track),
                new SceneObject("Flags", Place.At(BarLeft, 0))
                {
                    Enumerable.Range(1, 3).Select(star => Ui.Image($"Flag{star}", Place.Sized(30, 30), "kit/star-empty")),
                    new StarRating().As(out _reached),
                }.As(out _flags),
            }.As(out _starBar),
            SquirrelCounterController.Build(Place.TopLeft(16, 34, 138, 48), out _squirrels).As(out _counter),
            new SceneObject("EndlessHeader", Place.Top(82, 22, 170, 64))
            {
                Ui.Text("Mode", Place.TopBand(0, 24), Ui.Term("Bubbles/Endless"), TextStyle.Note),
                Ui.Text("Stage", Place.BottomBand(2, 38), "", TextStyle.Title).As(out _stage),
            }.As(out _endlessHeader).Hidden(),
            Ui.Divider(Place.Top(-12, 28, 2, 56)).As(out _splitBar).Hidden(),
            Ui.RoundButton("Pause", Place.TopRight(20, 24, 60, 60), "pause", onPause, BubbleUi.Accent).WithSound(null).As(out _pause));
        Root = new SceneObject("Hud", Place.Fill())
        {
            Ui.Well("ShotsBoard", Place.BottomLeft(18, 32, 84, 72), Palette.Well.WithAlpha(0.85f), 20).With(
                Ui.Text("Shots", Place.TopBand(6, 42), "", TextStyle.Display.Sized(34)).As(out _shots),
                Ui.Text("Caption", Place.BottomBand(6, 20), Ui.Term("Bubbles/Shots"), TextStyle.Small)).As(out _shotsBoard),
            top,
            ReadyGo().As(out _readyGo),
        };
    }

    public SceneObject Root { get; }

    public bool CanPause { set => _pause.Interactable = value; }

    /// <summary>Puts a star on the bar for each target. The last stands a little short of the end.</summary>
    public void PlaceFlags(int[] targets)
    {
        // Targets of 1000, 2000 and 3000 give a full length of 3000 + 450 = 3450, so the flags
        // stand at about 77, 154 and 231 of 266. The array needs three entries, the last above
        // zero, as it is the divisor.
        foreach (var (flag, target) in _flags.Children.Zip(targets))
            flag.X = (float)target / (targets[2] + targets[2] * 15 / 100) * BarWidth;
    }

    public void ArrangeForEndless()
    {
        // The earned stars sit under the flags' object, so hiding it hides them as well. No method
        // here switches back to the layout of a level.
        _shotsBoard.Active = _counter.Active = _flags.Active = _levelLabel.Active = false;
        _endlessHeader.Active = _splitBar.Active = true;
        _scoreBoard.AnchoredPosition = new(-134, -61.4f);
        _starBar.AnchoredPosition = new(-122, -98);
        // The track's pivot is on its left edge, so it grows to the right, and the filling, laid
        // out to fill the track, stretches with it. That is why it gets the longer picture next.
        _track.Size = new(EndlessBarWidth, BarHeight);
        _fill.Sprite = BubbleUi.Art("bar-long");
    }

    /// <summary>"Level 3", or in an endless run "Stage 3".</summary>
    public static string LevelName(int level) =>
        Localisation.Get(GlobalData.IsEndless ? "Bubbles/Stage" : "Bubbles/Level", ("LEVEL", level));

    /// <summary>
    /// Both labels are written whatever the mode, since only one of them is visible in either.
    /// </summary>
    public void ShowLevel(int level) => _levelLabel.Get<Label>().Text = _stage.Text = LevelName(level);

    /// <summary>
    /// The squirrels come as text because a level shows "2/5" and an endless run just "2".
    /// </summary>
    public void ShowCounts(int score, int shots, string squirrels)
    {
        (_score.Text, _shots.Text, _squirrels.Text) = ($"{score}", $"{shots}", squirrels);
        // The colour is set on each call, so it also returns to normal if the shots rise above 5
        // again.
        _shots.Color = shots <= 5 ? Palette.Danger : Palette.Ink;
    }

    /// <summary>
    /// The filling is a share of the bar, not a score: in a level with a last target of 3000, 1500
    /// points arrive as 1500 / 3300, about 0.45.
    /// </summary>
    public void ShowProgress(float fill, int starsReached) => (_fill.Fill, _reached.Earned) = (fill, starsReached);

    public void ShowReadyGo() => _readyGo.Play("ReadyGoAppear");

    /// <summary>The shots left step aside while the intro scrolls the field past them.</summary>
    public void ShowShots(bool shown, float seconds = 0.3f) => _shotsBoard.FadeTo(shown ? 1 : 0, seconds);

    /// <summary>Lets a "-1" rise from the shots left.</summary>
    public void ShowMinusOne()
    {
        // Each call adds its own text, so several can rise at once without disturbing one another.
        var text = _shotsBoard.Add(BubbleUi.Outlined("MinusOne", Place.Center(0, 50, 80, 50), "-1", 36, Palette.Danger));
        // The fade starts at 0.6 s and lasts 0.4 s, so the event at 1 s ends the text just when it
        // has become invisible.
        var ending = text.Add(new DisableAnimator());
        text.Add(new Animator()
            .State("Rise", 1, () => Tween.Together(text.MoveBy(new(0, 70), 1), text.FadeTo(0, 0.4f).After(0.6f)))
            .At("Rise", 1, ending.Suicide));
        Sounds.Play("error");
    }

    private static SceneObject ReadyGo()
    {
        // Idle comes first, so nothing moves until ShowReadyGo. The text then pops in by 0.25 s,
        // rests until 0.5 s, grows by 0.7 s, rests until 0.9 s and fades by 1.1 s. The word
        // changes at 0.5 s, just as the growth begins, and the last event switches the object off.
        var text = BubbleUi.Outlined("ReadyGo", Place.Center(0, -110, 480, 110), "", 76, Palette.Reward).As(out Label label);
        return text.With(new Animator()
            .State("Idle")
            .State("ReadyGoAppear", 1.1f, () => text.Sequence()
                .Add(text.PopIn(0.25f)).Wait(0.25f)
                .Add(text.ScaleTo(1.35f, 0.2f).Eased(Ease.BackOut)).Wait(0.2f)
                .Add(text.FadeTo(0, 0.2f)))
            .OnEnter("ReadyGoAppear", () => label.Text = Localisation.Get("Bubbles/Ready"))
            .At("ReadyGoAppear", 0.5f, () => (label.Text, label.Color) = (Localisation.Get("Bubbles/Go"), Palette.Go))
            .At("ReadyGoAppear", 1.1f, () => text.Active = false));
    }
}
