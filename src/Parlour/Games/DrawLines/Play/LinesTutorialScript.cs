using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Play;

/// <summary>Lies over the board of the first three levels: a hand draws one of the lines, and a caption tells a rule.</summary>
public sealed class LinesTutorialScript : Component
{
    private const int Lessons = 3;
    private const float StrokeSeconds = 1.2f;

    /// <summary>The hand waits for the player to try: it moves five times a second, and rests for longer than it moved.</summary>
    private const float RestSeconds = 3.8f;

    private const int BeatsPerMove = 2;

    private Animator _Animator = null!;
    private SaveMouseDown _MouseDown = null!;
    private TracedLine _stroke = null!;
    private SceneObject _hand = null!;
    private TextAnimator _caption = null!;

    /// <summary>The overlay fills its parent, and its caption hangs below.</summary>
    public static SceneObject Build()
    {
        var tutorial = new LinesTutorialScript { _Animator = new Animator().State("none").On("none", "none") };
        for (var level = 1; level <= Lessons; level++)
        {
            var step = StepOf(level);
            tutorial._Animator.Loop(step, StrokeSeconds + RestSeconds, () => tutorial.Demonstrate(step))
                .Paced(step, BeatsPerMove).On(step, step);
        }

        return new SceneObject("Tutorial", Place.Fill())
        {
            tutorial,
            tutorial._Animator,
            new SaveMouseDown().As(out tutorial._MouseDown),
            new SceneObject("Stroke") { new TracedLine().As(out tutorial._stroke) }.Set(it => it.Depth = -2),
            new SceneObject("Overlay", Place.Fill())
            {
                Ui.Card("Caption", Place.BottomBand(-70, 60, 12), Palette.DrawLines.Darker(0.3f)).With(
                    Ui.Text("Text", Place.Fill(16, 4, 16, 4), "", TextStyle.Control.Sized(18)).As(out Label caption)
                        .With(new TextAnimator { textComponent = caption, runOnStart = false }.As(out tutorial._caption))),
                Ui.Image("Hand", Place.Sized(70, 80).Pivoted(0.4f, 0.93f), "kit/hand").As(out tutorial._hand),
            }.Set(it => it.Depth = -6),
        }.Hidden();
    }

    public void Refresh()
    {
        _MouseDown.DOWN.AddListener(Click);
        if (Mission.selectedMission?.ID != 1 || TableLevel.selectedLevel?.ID is not (>= 1 and <= Lessons and var level))
        {
            Click();
            return;
        }

        Owner.Active = true;
        _Animator.SetBool("none", false);
        _Animator.Trigger(StepOf(level));
        _caption.textComponent!.Text = Localisation.Get($"Lines/{StepOf(level)}");
        _caption.ShowText();
    }

    public void Click()
    {
        _Animator.Trigger("none");
        Owner.Active = false;
    }

    private static string StepOf(int level) => $"step{level:D2}";

    /// <summary>The first lesson shows the first pair; the others show the line that goes the longest way.</summary>
    private Sequence Demonstrate(string step)
    {
        var pairs = GameManager.currentLevel!.elementsPairs;
        var pair = step == StepOf(1) ? pairs[0] : pairs.MaxBy(each => each.helpPath.Count)!;
        var cells = pair.helpPath.ConvertAll(cell => GameManager.gridCells[cell].Owner);
        _stroke.Route = cells.ConvertAll(cell => Owner.ToLocal(cell.WorldPosition));
        (_stroke.Color, _stroke.Width) = (pair.lineColor.WithAlpha(0.55f), cells[0].Height * 0.3f);
        Follow(0);
        return Owner.Sequence()
            .Add(_hand.ScaleTo(1, 0.3f).From(1.3f))
            .Add(Tween.Between(this, 0, 1, StrokeSeconds, Follow).Eased(Ease.SineInOut))
            .Add(_hand.ScaleTo(1.3f, 0.2f));
    }

    /// <summary>
    /// The hand glides along the route while the see-through stroke behind it grows a cell at a time, as a player's line snaps to
    /// cells: each cell it gains is one change, which repaints only around the stroke's new end.
    /// </summary>
    private void Follow(float fraction)
    {
        var route = _stroke.Route;
        var steps = fraction * (route.Count - 1);
        var whole = Math.Min((int)steps, route.Count - 1);
        _stroke.SetPoints(route.Take(whole + 1));
        _hand.Position = Vector2.Lerp(route[whole], route[Math.Min(whole + 1, route.Count - 1)], steps - whole);
    }
}
