/*
 * Shows a count as text and, when it changes, can send a label with the difference gliding up for
 * a gain or down for a loss. SetCount writes the text at once, while AnimateScore and
 * AnimateAddCount go through Slide, which swaps the text partway. Both paths first finish the
 * slide in _slide, so that two changes never overlap.
 */
namespace Parlour.TicTacToe.Match.Panels;

/// <summary>A count, such as the wins of a series, whose changes slide past it.</summary>
public class WinScorePanelScript : Component
{
    private const float SlideDistance = 35;

    private Tween? _slide;

    public required Label _WinsScore { get; init; }

    /// <summary>
    /// When null, Slide writes the new count directly.
    /// </summary>
    public Label? _WinsScoreAdditionLabel { get; init; }

    /// <summary>The count beside a trophy.</summary>
    public static SceneObject Build(Place place) => new SceneObject("WinScore", place)
    {
        new Box(Color.White.WithAlpha(0.09f), 16),
        Ui.Row("Row", Place.Fill(), 6).With(
            Ui.Icon("Icon", Place.Sized(18, 18), "trophy", Palette.Reward),
            Ui.InlineText("Count", "", TextStyle.Control.Sized(18)).As(out Label count)),
        Change(Place.Right(-44, 0, 44, 28), out var change),
        new WinScorePanelScript { _WinsScore = count, _WinsScoreAdditionLabel = change },
    };

    /// <summary>The count on a small gold disc.</summary>
    public static SceneObject BuildBadge(Place place) => new SceneObject("TurnsLeft", place)
    {
        new Box(Palette.Reward, 16),
        Ui.Text("Count", Place.Fill(), "0", TextStyle.Title.Sized(16).In(Palette.DarkInk)).As(out Label count),
        Change(Place.Sized(44, 28), out var change).Set(label => label.Depth = -0.5f),
        new WinScorePanelScript { _WinsScore = count, _WinsScoreAdditionLabel = change },
    };

    public void SetScore(int wins, int winsNeeded) => SetCount(Format(wins, winsNeeded));

    public void ProcessScore(int wins, int winsNeeded) => SetScore(wins, winsNeeded);

    public void SetCount(string text)
    {
        // Otherwise a slide still under way could write its older result over this text.
        _slide?.Finish();
        _WinsScore.Text = text;
    }

    /// <param name="previousWinsCount">The wins that a loss takes away.</param>
    public void AnimateScore(bool win, int wins, int winsNeeded, int previousWinsCount)
    {
        // A loss with no wins to take away would slide a "- 0", so the count is just set.
        if (!win && previousWinsCount == 0)
            SetScore(wins, winsNeeded);
        else
            Slide(win ? "+ 1" : $"- {previousWinsCount}", win, Format(wins, winsNeeded));
    }

    /// <summary>
    /// A negative addition brings its own minus sign, so -2 shows "-2" and slides down; 0 slides
    /// down as well.
    /// </summary>
    public void AnimateAddCount(string scoreText, int addition) =>
        Slide(addition > 0 ? $"+ {addition}" : $"{addition}", addition > 0, scoreText);

    /// <summary>
    /// Two wins give "2/3" when three are needed, and plain "2" when winsNeeded is 0.
    /// </summary>
    private static string Format(int wins, int winsNeeded) => winsNeeded == 0 ? $"{wins}" : $"{wins}/{winsNeeded}";

    private static SceneObject Change(Place place, out Label label) =>
        Ui.Text("Change", place, "", TextStyle.Score.Sized(20).In(Palette.Reward.WithAlpha(0))).As(out label);

    private void Slide(string change, bool upwards, string result)
    {
        // Must precede reading the rest position below, or a label caught in mid-slide would take
        // that spot as its home and drift further with each change.
        _slide?.Finish();
        if (_WinsScoreAdditionLabel is not { } label)
        {
            _WinsScore.Text = result;
            return;
        }

        var rest = label.Owner.AnchoredPosition;
        label.Text = change;
        // The label moves for 1 s, fading in until 0.3 s and out until 1 s; the count changes at
        // 0.3 s, when the label is brightest, and the label then returns to its place,
        // transparent.
        _slide = new Sequence(this)
            .Add(label.FadeTo(1, 0.3f)).With(label.Owner.MoveBy(new(0, upwards ? SlideDistance : -SlideDistance), 1))
            .At(0.3f, label.FadeTo(0, 0.7f).OnStart(() => _WinsScore.Text = result))
            .Then(() => label.Owner.AnchoredPosition = rest);
    }
}
