/*
 * Builds the card's objects and its entrance animations. Build creates the component first, lets
 * the As calls fill its private fields, and leaves the content hidden. Entrances gives the
 * animator one state for each entrance, and AnimateShowContent selects among them through the
 * showType parameter. Entering a state resets the content with Pose before any motion starts,
 * while SwitchToBar separately decides whether the bar or the play button is seen.
 */
namespace Parlour.App.Hub;

public sealed partial class GameHubItem
{
    private const float EntranceSeconds = 0.5f;
    /// <summary>
    /// The icon ends at 14 + 80 = 94, which leaves a gap of 20 before the text.
    /// </summary>
    private const float TextLeft = 114;

    public static SceneObject Build(Place place)
    {
        var item = new GameHubItem();
        return new SceneObject("Game", place)
        {
            item,
            item.Entrances().As(out item._ContentAnimator),
            new Box(Color.White.WithAlpha(0.035f), 20),
            new SceneObject("Content", Place.Fill())
            {
                Ui.Card("Card", Place.Fill()).Clickable(item.ItemClick).With(
                    Ui.Image("Icon", Place.Left(14, 0, 80, 80), "kit/logo").As(out item._IconImage),
                    Ui.Text("Caption", default, "", TextStyle.Heading.Left).As(out item._CaptionText),
                    Ui.Button("Play", Place.Right(18, 0, 98, 52), Ui.Term("Hub_Play"), item.ItemClick, ButtonStyle.Go)
                        .As(out item._PlayButton),
                    ProgressBar().As(out item._ProgressBar)),
            }.As(out item._ContentPanel).Set(_ => item.Pose(shown: false)),
        };
    }

    private static SceneObject ProgressBar() => new("Progress", Place.Fill(TextLeft, 58, 20, 20))
    {
        Ui.ProgressBar("Bar", Place.Left(0, 0, 260, 14)).As(out Picture fill),
        Ui.Text("Count", Place.Right(0, 0, 92, 28), "", TextStyle.Note.Right).As(out Label count),
        new TextAditionAnimationScript { CountLabel = count }.As(out var caption),
        new FillBar { _FillerImage = fill, _EnergyBar = caption },
    };

    private Animator Entrances()
    {
        // The position in this array is the showType value, so reordering it changes which
        // entrance a number plays. The lambdas put off reading _ContentPanel, which Build assigns
        // only after this method has returned.
        Func<Tween?>[] entrances =
        [
            () => null,
            () => _ContentPanel.MoveFrom(new(-260, 0), EntranceSeconds).Eased(Ease.BackOut),
            () => _ContentPanel.MoveFrom(new(260, 0), EntranceSeconds).Eased(Ease.BackOut),
            () => _ContentPanel.ScaleFrom(0.6f, EntranceSeconds).Eased(Ease.BackOut),
            () => _ContentPanel.MoveFrom(new(0, -90), EntranceSeconds).Eased(Ease.BackOut),
        ];
        var animator = new Animator().State("Hidden").OnEnter("Hidden", () => Pose(shown: false)).On("hide", "Hidden");
        foreach (var (showType, entrance) in entrances.Index())
        {
            var state = $"Show{showType}";
            // Each pass has its own showType variable, so each condition keeps its own number:
            // with the parameter at 3, only the one for Show3 holds.
            animator.State(state, EntranceSeconds, () => Enter(entrance))
                .On("show", state, onlyIf: parameters => parameters.GetInt("showType") == showType);
        }

        return animator;
    }

    private Sequence? Enter(Func<Tween?> entrance)
    {
        Pose(shown: true);
        // The fade lasts 0.25 seconds, half as long as the motion. Entrance 0 returns null, so the
        // card simply stays as Pose left it, fully visible.
        return entrance() is { } motion ? Tween.Together(motion, _ContentPanel.FadeTo(1, EntranceSeconds / 2).From(0)) : null;
    }

    /// <summary>
    /// Place, scale and opacity are reset along with visibility, so an entrance that was cut short
    /// leaves no trace in the next one.
    /// </summary>
    private void Pose(bool shown) =>
        (_ContentPanel.Place, _ContentPanel.Scale, _ContentPanel.Active, _ContentPanel.Opacity) = (Place.Fill(), Vector2.One, shown, 1);

    /// <summary>The name stands beside the play button, or above the bar.</summary>
    private void SwitchToBar(bool showBar)
    {
        (_ProgressBar.Owner.Active, _PlayButton.Owner.Active) = (showBar, !showBar);
        // Without the bar the right inset is 122: the button takes 18 + 98 = 116, and 6 remain as
        // a gap.
        _CaptionText.Owner.Place = showBar ? Place.Fill(TextLeft, 18, 20, 54) : Place.Fill(TextLeft, 34, 122, 34);
    }
}
