/*
 * Tests small parts of the match display on their own: the score panel, the praises, the clip
 * player and the line between two points. The first three are shown in a bare Driver without a
 * match and advanced with Wait, so the expected values follow from the elapsed time. The line
 * needs no Driver, because SetPositions lays it out at once.
 */
using Parlour.Engine.Animation;
using Parlour.TicTacToe.Match.Effects;
using Parlour.TicTacToe.Match.Panels;
using Parlour.TicTacToe.Menus;

namespace Parlour.Tests.TicTacToe.Match;

public class PanelTests
{
    [IsolatedFact]
    public void Score_changes_that_overlap_end_on_the_last_and_leave_the_label_in_place()
    {
        using var game = Driver.StartBare();
        game.Show(WinScorePanelScript.Build(Place.Sized(88, 30)).As(out WinScorePanelScript panel));
        var change = panel._WinsScoreAdditionLabel!;
        // Taken before any animation, as the place to which the label must return.
        var rest = change.Owner.Position;

        panel.AnimateScore(win: true, 2, 3, 0);
        game.Wait(0.5f);
        Assert.Equal(("2/3", "+ 1", true), (panel._WinsScore.Text, change.Text, change.Owner.Y > rest.Y));
        // Starts while the first change is still raised above its rest position. If the new
        // animation took that height as its start, the label would end too high.
        panel.AnimateAddCount("10", -3);
        game.Wait(1.1f);
        Assert.Equal(("10", "-3", rest, 0), (panel._WinsScore.Text, change.Text, change.Owner.Position, change.Alpha));
    }

    [IsolatedFact]
    public void Every_second_praise_shows_and_goes_away()
    {
        using var game = Driver.StartBare();
        game.Show(PraisesScript.Build().As(out PraisesScript praises));
        // The query is lazy: the praises run one after another when ToArray is called, and
        // enumerating it again would praise again. A round lasts 1.5 seconds, enough for a praise
        // to go away before the next.
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            praises.Praise(0);
            game.Wait(0.5f);
            var count = Sight.Texts().Count;
            game.Wait(1);
            return count;
        });

        Assert.Equal([1, 0, 1, 0], shown.ToArray());
    }

    /// <summary>
    /// The clip moves 100 units in one second and is read after 1.5. Played once it stays at 100,
    /// or returns to 0 if it rewinds; looping, it is halfway through its second pass at 50 and has
    /// not completed.
    /// </summary>
    [IsolatedTheory]
    [InlineData(AnimationBasic.WrapMode.Default, false, 100, 1)]
    [InlineData(AnimationBasic.WrapMode.Default, true, 0, 1)]
    [InlineData(AnimationBasic.WrapMode.Loop, false, 50, 0)]
    public void Clip_ends_as_its_player_says(AnimationBasic.WrapMode wrap, bool rewinds, float x, int completions)
    {
        using var game = Driver.StartBare();
        var (mover, completed) = (new SceneObject("Mover"), 0);
        var player = mover.Add(new AnimationBasic(new AnimationClip("slide", 1, () => mover.MoveXTo(100, 1).Eased(Ease.Linear)))
        {
            _WrapMode = wrap,
            OnComepleteAnimationDefault = rewinds,
            _AutoPlayIntex = AnimationBasic.AutoPlayIndex.Index,
        });
        // Added before the mover is shown, since showing it is what starts the clip.
        player.SIGNAL_ANIMATION_COMPLETED.AddListener(() => completed++);
        game.Show(mover);
        game.Wait(1.5f);

        Assert.Equal(x, mover.X, tolerance: 4);
        Assert.Equal(completions, completed);
    }

    /// <summary>
    /// The points are 200 apart, straight along y, hence the 90 degrees; the limit cuts the length
    /// to 100. One mode puts the length into the width, the other into the scale. Centred, the line
    /// sits at the midpoint, y = 100; aligned right, at the end point, 200.
    /// </summary>
    [IsolatedTheory]
    [InlineData(CustomLineRenderer.ScaleMode.RECTRANSFORM, CustomLineRenderer.Align.CENTER, 100, 1, 100)]
    [InlineData(CustomLineRenderer.ScaleMode.TRANSFORM, CustomLineRenderer.Align.RIGHT, 0, 100, 200)]
    public void Line_joins_its_points_within_its_limit(
        CustomLineRenderer.ScaleMode mode, CustomLineRenderer.Align align, int width, int scale, int y)
    {
        var line = new SceneObject("Line");
        new CustomLineRenderer { _Line = line, _ScaleMode = mode, _SourceAlign = align, _MaxWidth = true }
            .SetPositions(default, new(0, 200));

        Assert.Equal((width, scale, y, 90f), (line.Width, line.Scale.X, line.Y, line.Rotation));
    }
}
