/*
 * Checks moving points, particles, sprite sheets, lines and idle motions by running a set number
 * of steps and comparing the state reached. WidgetTestBase provides the Game that moves time and
 * Put, which places components on the screen. Callbacks write to local lists, so events that are
 * missing, repeated or out of order show up. Many expected numbers follow from speed times time at
 * 60 steps a second.
 */
using Parlour.Framework.Pools;
using Parlour.UI.Effects;
using Parlour.UI.Lines;
using Parlour.UI.Materials;
using Parlour.UI.Motion;
using Parlour.UI.Sprites;

namespace Parlour.Tests.UI;

public sealed class EffectTests : WidgetTestBase
{
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(400)]
    public void A_point_announces_itself_once_lands_at_its_goal_and_is_reused_without_its_listeners(float distance)
    {
        World.Root.Add(new SceneObject("Pool") { new GameObjectPool() });
        var (goal, log) = (new Vector2(0, distance), new List<string>());
        var point = NewPoint();
        point.AddMoveStartCallback(() => log.Add("near"))
            .AddMoveFinishedCallback(() => log.Add(Vector2.Distance(point.Owner.WorldPosition, goal) < 20 ? "landed" : "missed"))
            .MoveLocal(Vector2.Zero, goal);
        Game.Wait(3);

        // Getting the same object back proves that it returned to the pool after landing. This
        // second move must leave the log alone, since callbacks left over from the first would
        // write to it again.
        Assert.Same(point, NewPoint().Move(goal, Vector2.Zero));
        Game.Wait(3);
        Assert.Equal(["near", "landed"], log);

        static PoolablePointGraphic NewPoint() => PoolablePointGraphic.Take();
    }

    /// <summary>
    /// At speed 100 the two sides take 1 second each and the diagonal back to the start 1.41
    /// seconds. Five seconds of looping therefore turn at 0, 1, 2, 3.41 and 4.41 seconds, giving
    /// five headings; without the loop the walk ends after two.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, new[] { 90, 0 })]
    [InlineData(true, new[] { 90, 0, -135, 90, 0 })]
    public void A_path_is_walked_once_or_for_ever(bool loop, int[] headings)
    {
        var (mover, seen) = (Put(new PointsMove { _Loop = loop, _Speed = 100 }), new List<int>());
        mover.DIRECTION_CHANGE.AddListener(way => seen.Add(Maths.Round(way.Angle())));
        Array.ForEach<Vector2>([new(0, 0), new(0, 100), new(100, 100)], mover.AddPosition);
        mover.Refresh();

        Game.Wait(5);
        Assert.Equal(headings, seen);
    }

    [IsolatedFact]
    public void Bursts_remove_themselves_but_a_stopped_trail_waits_for_its_owner()
    {
        EffectLayer.Instance.ParticleChanceScreen();
        EffectLayer.Instance.StarsParticleEffect();
        var trail = EffectLayer.Instance.PointsMovePathParticles().Stop().SetLookingDirection(-Vector2.UnitY);
        // Three calls make four children, so one effect consists of two objects. After two seconds
        // the bursts are gone, but the stopped trail stays until its owner removes it.
        Assert.Equal(4, Stage.MainCanvas.Children.Count);

        Game.Wait(2);
        Assert.Same(trail.Owner, Assert.Single(Stage.MainCanvas.Children));
        Assert.Equal(180, trail._VexelParticles.Rotation.Min);
    }

    [IsolatedFact]
    public void A_finished_sheet_stays_finished_until_its_sprite_is_changed_from_outside()
    {
        var picture = new Picture();
        var sheet = Put(new SpriteSheet(FrameSheets.Cross) { _IsPlaying = true, _Loop = false, _EndFrameDisable = true }, picture);
        Game.Wait(0.5f);
        Assert.Null(picture.Sprite);

        // The ended sheet has emptied the picture. A sprite set by other code makes the sheet
        // start over, so the next step replaces it with frame 0.
        picture.Sprite = TestArt.White;
        Game.Step();
        Assert.Same(FrameSheets.Cross[0], picture.Sprite);

        sheet.GotoLast();
        // Stopping on frame 3 must hold: half a second was enough above to play the sheet to its
        // end.
        sheet.GotoAndStop(3);
        Game.Wait(0.5f);
        Assert.Same(FrameSheets.Cross[3], picture.Sprite);
    }

    [IsolatedFact]
    public void The_catalogues_numbers_mean_what_callers_expect()
    {
        var sprites = DynamicSpritesHolder._Instance;
        // Avatar number 10 exists, while 11 and -1 give null instead of throwing, which is why the
        // name is read with a null check.
        Assert.Equal(
            ["kit/boosts/blackout-pressed", "kit/cross", "kit/games/block-tower", "kit/avatars/10", null, null],
            new[]
            {
                sprites.GetBoostSprite(2, true), sprites.GetPlaySymbol(1), sprites.GetGameIcon(4),
                sprites.GetPlayerIcon(10), sprites.GetPlayerIcon(11), sprites.GetPlayerIcon(-1),
            }.Select(sprite => sprite?.Name));
    }

    [IsolatedFact]
    public void A_line_becomes_a_strip_and_asks_for_no_frames_at_rest()
    {
        var line = Put(new Line2DRenderer { points = [new(Vector2.Zero), new(new Vector2(2, 0))] });
        Game.Step();
        var mesh = line.GetMeshRenderer();
        // Each point gives two vertices, one unit to either side of the line. The texture's x is
        // the distance along the line, here 0 and 2, and the two triangles share the edge between
        // vertices 1 and 2.
        Assert.Equal([new(0, 1), new(0, -1), new(2, 1), new(2, -1)], mesh.Vertices);
        Assert.Equal([new(0, 1), new(0, 0), new(2, 1), new(2, 0)], mesh.TexturePoints!);
        Assert.Equal([0, 2, 1, 2, 3, 1], mesh.Triangles);

        line.points.Add(new(new Vector2(2, 3)));
        Game.Step();
        // The corner turns from 0 to 90 degrees, so its mean direction is 45, and the stored
        // tangent points sideways to that, at 135. The length is now 2 + 3 = 5.
        Assert.Equal((135, 5), (Maths.Round(line.points[1].tangent.Angle()), mesh.TexturePoints![^1].X));
        Game.Draw().Dispose();
        Game.Step();
        Assert.False(Renderer.NeedsDraw);
    }

    [IsolatedTheory]
    [InlineData(1, 0)]
    [InlineData(4, 120)]
    public void A_shuffle_leaves_every_place_taken_and_calls_back_at_its_end(int count, int steps)
    {
        var items = Enumerable.Range(0, count).Select(i => Put(new SceneObject("Item", Place.At(50 * i, 0)))).ToArray();
        // If the callback never ran, end would stay at -1 and the difference couldn't match either
        // row. A single item has nothing to swap and calls back in the same step; four take 120
        // steps, or two seconds.
        var (places, start, end) = (Array.ConvertAll(items, item => item.Position), Clock.Steps, -1L);
        Put(new ShufflePanel { _ShuffleObjects = items }).Shuffle(() => end = Clock.Steps);

        Game.Wait(3);
        Assert.Equal(steps, end - start);
        // The places were made in rising x, so sorting the shuffled ones the same way shows that
        // none is lost or taken twice.
        Assert.Equal(places, items.Select(item => item.Position).OrderBy(position => position.X));
    }

    [IsolatedFact]
    public void Idle_motions_keep_their_periods()
    {
        var pulse = Put(new ScaleComponent { animateScale = true });
        var moon = Put(new CirclingComponent { _TargetToCircleAround = pulse.Owner, _Radius = 100, _rotationSpeed = 3.1415f });
        var belt = Put(new InfiniteMove { _OffsetXSpeed = 1.5f, ZoneX = new(1, 0) });

        Game.Step(47);
        Assert.Equal(1.25f, pulse.Owner.Scale.X, 0.001f);
        // Together with the 47 steps above this makes one second. The moon has gone 3.1415
        // radians, half a turn, to the bottom of its circle. The belt has moved 1.5 and wrapped
        // within its zone of 1 to 0.5, with a tolerance of about one step's 0.025.
        Game.Step(13);
        Assert.Equal(-100, moon.Owner.Y, 0.01f);
        Assert.Equal(0.5f, belt._OffsetX, 0.03f);
    }
}
