/*
 * Checks where, how many and how long particles are emitted. Each test puts an Emitter on a scene
 * object and moves time on through its own Driver, which Dispose ends after the test.
 */
using Parlour.Engine.Particles;
using SkiaSharp;

namespace Parlour.Engine.Tests.Particles;

public sealed class EmitterTests : IDisposable
{
    private readonly Driver _game = Driver.StartBare();

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void A_burst_is_drawn_where_its_object_was_put_and_takes_the_object_along_when_it_has_died_out()
    {
        var burst = World.Root.Add(new SceneObject("Burst")
        {
            new Emitter(TestArt.White) { Burst = 3, Size = 10, StartColor = new(1, 0, 0), AlphaOverLife = null, DestroysWhenDone = true },
        });
        (burst.Position, burst.Scale) = (new(100, 200), new(2));
        // The burst goes off at this step, so it must use the place set after the object was
        // added; moving the object afterwards must leave the particles behind.
        _game.Step();
        burst.Position = Vector2.Zero;

        using var frame = _game.Draw();
        // At scale 2 a size of 10 becomes 20; the pixels lie just inside and just outside the
        // right edge.
        Assert.Equal([SKColors.Red, SKColors.Black], new[] { frame.GetPixel(378, 288), frame.GetPixel(382, 280) });
        _game.Wait(1.1f);
        Assert.True(burst.IsDestroyed);
    }

    [IsolatedFact]
    public void A_trail_is_evenly_spaced_and_a_restart_does_not_bridge_a_jump()
    {
        var head = World.Root.Add(new SceneObject("Head"));
        var trail = head.Add(new Emitter(TestArt.White) { RateOverDistance = 0.25f });
        foreach (var x in new[] { 0, 7, 9, 21 })
        {
            head.X = x;
            _game.Step();
        }
        head.X = 500;
        trail.Play();
        _game.Step();

        // A rate of 0.25 means one every 4 units, with the remainder carried between steps: 7
        // gives 4, 9 gives 8, and 21 gives 12, 16 and 20.
        Assert.Equal([4, 8, 12, 16, 20], trail.Particles.ToArray().Select(particle => MathF.Round(particle.Position.X, 2)));
    }

    [IsolatedFact]
    public void A_rate_runs_for_its_duration_and_leaves_the_games_chance_alone()
    {
        Chance.Seed(5);
        var emitter = World.Root.Add(new SceneObject("Dust"))
            .Add(new Emitter { Rate = 30, Duration = 0.49f, Lifetime = 5, Speed = (1, 9) });
        _game.Wait(2);

        // 30 a second for 0.49 seconds makes 15, all still alive after 2 seconds of their 5.
        Assert.Equal((15, false, true), (emitter.Count, emitter.IsPlaying, emitter.IsAlive));
        Assert.Equal(new Random(5).Next(), Chance.Source.Next());
    }
}
