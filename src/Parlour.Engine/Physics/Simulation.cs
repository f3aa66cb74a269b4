using nkast.Aether.Physics2D.Dynamics.Contacts;
using Parlour.Engine.Scenes;
using Solver = nkast.Aether.Physics2D;

namespace Parlour.Engine.Physics;

/// <summary>
/// Rigid bodies in game time. Bodies and colliders join at the first step after they are enabled, so they can be placed
/// first. The solver works best with things of about one world unit.
/// </summary>
public static class Simulation
{
    // Tall stacks creep and topple at longer steps.
    private const float LongestSubStep = 0.01f;

    private static readonly List<Component> Joining = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly List<SolverBody> Bodies = [];
    private static readonly Dictionary<Component, SolverBody> Homes = [];
    private static readonly Queue<(Collider A, Collider B, bool Begins)> Meetings = [];
    private static Solver.Dynamics.World? _world;

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    public static int BodyCount => Bodies.Count;

    /// <summary>The running colliders that hold a world point, oldest first.</summary>
    public static List<Collider> CollidersAt(Vector2 point) => Colliders.FindAll(collider => collider.Contains(point));

    /// <summary>A collider at a world point; a solid one is preferred to a trigger.</summary>
    public static Collider? ColliderAt(Vector2 point) => CollidersAt(point).MinBy(collider => collider.IsSensor);

    /// <summary>Where a straight way first enters a solid collider, leaving out those on and below one object.</summary>
    public static Vector2? FirstSolidPoint(Vector2 from, Vector2 to, SceneObject except)
    {
        Vector2? first = null;
        _world?.RayCast((fixture, point, _, fraction) =>
        {
            // The solver skips a fixture for -1, and otherwise looks no further than the fraction returned.
            if (fixture.Tag is not Collider { IsSensor: false } solid || solid.Owner.IsWithin(except))
                return -1;
            first = new(point.X, point.Y);
            return fraction;
        }, from.ToSolver(), to.ToSolver());
        return first;
    }

    internal static void Add(Component part)
    {
        Joining.Add(part);
        if (part is Collider collider)
            Colliders.Add(collider);
    }

    internal static void Remove(Component part)
    {
        Joining.Remove(part);
        if (part is Collider leaving)
            Colliders.Remove(leaving);
        if (!Homes.Remove(part, out var home))
            return;
        if (part is Collider collider)
            home.Detach(collider);
        else
            home.Body = null;
        if (!home.IsUnused)
            return;
        home.Leave();
        Bodies.Remove(home);
        // The next scene starts on a new solver, so how it plays does not depend on what came before.
        if (Bodies.Count == 0)
            _world = null;
    }

    internal static void Step(float seconds)
    {
        if (seconds <= 0)
            return;
        Joining.ForEach(static part => Journal.Guard(part, Join));
        Joining.Clear();
        if (_world is not null)
            Solve(_world, seconds);
        while (Meetings.TryDequeue(out var meeting))
        {
            Report(meeting.A, meeting.B, meeting.Begins);
            Report(meeting.B, meeting.A, meeting.Begins);
        }
    }

    internal static Solver.Common.Vector2 ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    private static void Solve(Solver.Dynamics.World world, float seconds)
    {
        world.Gravity = Gravity.ToSolver();
        Bodies.ForEach(static body => body.Push());
        var subSteps = (int)MathF.Ceiling(seconds / LongestSubStep);
        for (var i = 0; i < subSteps; i++)
            world.Step(seconds / subSteps);
        Bodies.ForEach(static body => body.Pull());
    }

    private static void Join(Component part)
    {
        if (_world is null)
        {
            _world = new();
            _world.ContactManager.BeginContact += contact => Note(contact, begins: true);
            _world.ContactManager.EndContact += contact => Note(contact, begins: false);
        }
        var owner = (part as Body ?? part.Owner.FindAbove<Body>() ?? part).Owner;
        if (Bodies.Find(body => body.Owner == owner) is not { } home)
            Bodies.Add(home = new(owner, _world.CreateBody(owner.WorldPosition.ToSolver(), float.DegreesToRadians(owner.WorldRotation))));
        Homes[part] = home;
        if (part is Collider collider)
            home.Attach(collider);
        else
            home.Body = (Body)part;
    }

    private static bool Note(Contact contact, bool begins)
    {
        Meetings.Enqueue(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, begins));
        return true;
    }

    private static void Report(Collider own, Collider other, bool begins)
    {
        for (var i = 0; i < own.Owner.Components.Count; i++)
        {
            if (own.Owner.Components[i] is not ({ IsRunning: true } and IContactHandler handler))
                continue;
            if (!begins)
                Journal.Guard(other, handler.OnParted);
            else if (own.IsSensor || other.IsSensor)
                Journal.Guard(other, handler.OnTriggered);
            else
                Journal.Guard(other, handler.OnTouched);
        }
    }
}
