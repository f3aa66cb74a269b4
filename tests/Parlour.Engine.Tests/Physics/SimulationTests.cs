/*
 * Runs a small world through whole seconds of fixed steps and checks where bodies end up. Run
 * turns seconds into GameLoop steps, and Sensor records the owner of whatever enters its trigger.
 * Nothing moves between calls of Run, so changes made there act from the next step on.
 */
using Parlour.Engine.Physics;

namespace Parlour.Engine.Tests.Physics;

public class SimulationTests
{
    [IsolatedFact]
    public void A_stack_rests_until_a_block_is_taken_and_then_falls_through_a_trigger()
    {
        // The ground's top lies at y = 0, so block n is centred at n + 0.5 and the zone at 10.5
        // touches block 10 alone.
        World.Root.Add(new SceneObject("ground", Place.At(0, -0.5f)) { Collider.Box(10, 1) });
        var blocks = Enumerable.Range(0, 12)
            .Select(row => World.Root.Add(new SceneObject($"block {row}", Place.At(0, row + 0.5f)) { new Body(), Collider.Box(3, 1) }))
            .ToList();
        var sensor = new Sensor();
        World.Root.Add(new SceneObject("zone", Place.At(0, 10.5f)) { Collider.Circle(0.1f).AsTrigger(), sensor });
        Run(10);
        Assert.True(blocks[^1].Get<Body>().IsAsleep);
        Assert.InRange(Vector2.Distance(blocks[^1].Position, new(0, 11.5f)), 0, 0.25f);
        Assert.Equal(["block 10"], sensor.Entered);

        // The point lies in block 0, so the rest drop by one and block 11 reaches the zone.
        Simulation.ColliderAt(new(1, 0.5f))!.Owner.Destroy();
        Run(3);

        Assert.Equal(["block 10", "block 11"], sensor.Entered.Distinct());
        // Eleven blocks remain, and the ground and the zone count too although they have no Body.
        Assert.Equal(13, Simulation.BodyCount);
    }

    [IsolatedFact]
    public void A_body_without_collider_stays_until_dynamic_then_flies_and_can_be_teleported()
    {
        var owner = World.Root.Add(new SceneObject("ball") { new Body { Kind = BodyKind.Kinematic, Mass = 2 }.As(out var body) });
        Run(1);
        Assert.Equal(Vector2.Zero, owner.Position);

        body.Kind = BodyKind.Dynamic;
        body.Push(new(6, 0));
        Run(1);
        // A push of 6 on mass 2 gives speed 3, and one second of falling gives about 4.9.
        Assert.InRange(Vector2.Distance(owner.Position, new(3, -4.9f)), 0, 0.1f);

        owner.X = 100;
        Run(1);
        Assert.Equal(103, owner.X, 0.01f);
    }

    private static void Run(int seconds)
    {
        for (var i = 0; i < seconds * Clock.StepsPerSecond; i++)
            GameLoop.Step();
    }

    private sealed class Sensor : Component, IContactHandler
    {
        public List<string> Entered { get; } = [];

        public void OnTriggered(Collider other) => Entered.Add(other.Owner.Name);
    }
}
