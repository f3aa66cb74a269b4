/*
 * Tests geometry helpers, shots, a countdown and collision triggers. The geometry is plain
 * calculation on unit vectors, while the other two tests build small worlds on a bare Driver and
 * let steps pass before checking positions, times and callback counts.
 */
using Parlour.Engine.Physics;
using Parlour.UI.Extras;
using Parlour.UI.Extras.Adaptation;
using Parlour.UI.Extras.PlayField;
using Parlour.UI.Extras.Widgets;

namespace Parlour.Tests.UI;

public class ExtrasTests
{
    [Fact]
    public void Lines_and_planes_meet_where_they_should()
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

        // The planes x = 2 and y = 3 meet in a line along z through (2, 3, 0). The two lines below
        // run 1 apart in z, so they have closest points but no intersection.
        Assert.Equal((new(2, 3, 0), z), Geometry3D.PlanePlaneIntersection(x, 2 * x, y, 3 * y));
        Assert.Equal((2 * x, 2 * x + z), Geometry3D.ClosestPointsOnTwoLines(default, x, new(2, 5, 1), y));
        Assert.Null(Geometry3D.LineLineIntersection(default, x, new(2, 5, 1), y));
        Assert.Null(Geometry3D.LinePlaneIntersection(z, x, z, default));
        Assert.Equal(-90, Geometry3D.SignedVectorAngle(y, x, z), 0.01f);
        Assert.True(Geometry3D.IsLineInRectangle(new(-1, 0.5f, 0), new(2, 0.5f, 0), default, x, y));
        // This segment follows y = x + 1.5 and passes above the square's corner at (0, 1). The
        // boxes around the two do overlap, so a test of bounds alone would wrongly say yes.
        Assert.False(Geometry3D.IsLineInRectangle(new(-1, 0.5f, 0), new(0.5f, 2, 0), default, x, y));
    }

    [IsolatedFact]
    public void Shots_end_beyond_the_fitted_camera_and_a_countdown_ends_once()
    {
        using var game = Driver.StartBare();
        var ends = 0;
        World.Root.Add(new SceneObject("Camera") { new Camera(), new UICamera() });
        World.Root.Add(new SceneObject("Gun")).Add(new Shooter(new(() => new("Shot") { new Projectile() }))).Shoot();
        var clock = World.Root.Add(new SceneObject("Clock") { new Label() }).Add(new TimerText { onCountDownComplete = () => ends++ });
        clock.SetTime(2);
        clock.Run();

        game.WaitUntil(() => World.FindNamed("Shot") is null);
        // The expected time is a distance of 3.6 + 1 = 4.6 covered at 5 units a second, or 0.92
        // seconds.
        Assert.Equal((3.6 + 1) / 5, game.Elapsed, 0.05);
        // Runs well past the countdown's two seconds, so a second call or a time below zero would
        // show.
        game.Wait(4);
        Assert.Equal(("00:00", 1), (clock.Owner.Get<Label>().Text, ends));
    }

    [IsolatedFact]
    public void A_fast_body_passes_a_trigger_but_not_a_thin_wall()
    {
        using var game = Driver.StartBare();
        var events = new List<string>();
        Simulation.Gravity = Vector2.Zero;
        var gate = new CollisionTrigger { onEnter = _ => events.Add("enter"), onExit = _ => events.Add("exit") };
        World.Root.Add(new SceneObject("Gate") { Collider.Box(1, 1).AsTrigger(), gate });
        World.Root.Add(new SceneObject("Wall", Place.At(5, 0)) { Collider.Box(0.05f, 4) });
        var ball = World.Root.Add(new SceneObject("Ball") { new Body(), Collider.Circle(0.1f), new TunnellingGuard(0.1f) });
        // The ball starts inside the gate, and these steps let the trigger notice it. The jump to
        // 9 then leaves the gate and skips the wall at 5 in a single move; the guard must bring
        // the ball back to the near side.
        game.Step(2);

        ball.X = 9;
        game.Step(3);

        Assert.InRange(ball.X, 4.7f, 4.95f);
        Assert.Equal(["enter", "exit"], events);
    }
}
