/*
 * Carries state between one scene object and its counterpart in the physics solver. Simulation
 * calls Push before its sub-steps, so the solver sees what game code changed, and Pull after them,
 * so the object follows the solver. Both keep _pose, the last placement the two sides shared, by
 * which Push recognises a move made by game code.
 */
using nkast.Aether.Physics2D.Dynamics;
using Parlour.Engine.Scenes;
using Solver = nkast.Aether.Physics2D;

namespace Parlour.Engine.Physics;

/// <summary>The solver's twin of one object: of a body, or of colliders that have none.</summary>
internal sealed class SolverBody(SceneObject owner, Solver.Dynamics.Body twin)
{
    private readonly Dictionary<Collider, Fixture> _fixtures = [];
    private (Vector2 Position, float Rotation) _pose = (owner.WorldPosition, owner.WorldRotation);

    public SceneObject Owner => owner;

    public Body? Body { get; set; }

    public bool IsUnused => Body is null && _fixtures.Count == 0;

    public void Attach(Collider collider)
    {
        var fixture = _fixtures[collider] = twin.CreateFixture(collider.ShapeIn(owner));
        (fixture.Tag, fixture.IsSensor, fixture.Friction) = (collider, collider.IsSensor, collider.Friction);
    }

    public void Detach(Collider collider)
    {
        // Comes before the removal, which destroys the contacts that lead to the neighbours.
        WakeNeighbours();
        if (_fixtures.Remove(collider, out var fixture))
            twin.Remove(fixture);
    }

    public void Leave() => twin.World.Remove(twin);

    /// <summary>Tells the solver what game code has changed since the last step.</summary>
    public void Push()
    {
        // Colliders without a body, and kinematic bodies, are static to the solver and move only
        // by the teleport below.
        var type = Body?.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Static;
        if (twin.BodyType != type)
            twin.BodyType = type;
        if (_pose != (owner.WorldPosition, owner.WorldRotation))
        {
            _pose = (owner.WorldPosition, owner.WorldRotation);
            WakeNeighbours();
            twin.SetTransform(_pose.Position.ToSolver(), float.DegreesToRadians(_pose.Rotation));
            twin.Awake = true;
        }
        if (Body is not { Kind: BodyKind.Dynamic } body)
            return;

        // Inertia scales with mass: at mass 2 and inertia 1, a Mass of 6 gives inertia 3. Both
        // values are computed before either is assigned.
        if (body.Mass is { } mass && mass != twin.Mass)
            (twin.Inertia, twin.Mass) = (twin.Inertia * mass / twin.Mass, mass);
        twin.AngularDamping = body.SpinDamping;
        var velocity = body.Velocity + body.PendingImpulse / twin.Mass;
        body.PendingImpulse = Vector2.Zero;
        if (velocity.ToSolver() != twin.LinearVelocity)
            twin.LinearVelocity = velocity.ToSolver();
        // Compared in degrees, converted as in Pull, so an untouched Spin matches exactly.
        if (body.Spin != float.RadiansToDegrees(twin.AngularVelocity))
            twin.AngularVelocity = float.DegreesToRadians(body.Spin);
    }

    /// <summary>Moves the object to where the solver has taken the body.</summary>
    public void Pull()
    {
        if (Body is not { Kind: BodyKind.Dynamic } body)
            return;
        (body.Velocity, body.Spin) = (new(twin.LinearVelocity.X, twin.LinearVelocity.Y), float.RadiansToDegrees(twin.AngularVelocity));
        // IsAsleep still holds the previous step's state, so the resting place is copied once as
        // the body falls asleep.
        if (twin.Awake || !body.IsAsleep)
        {
            (owner.WorldPosition, owner.WorldRotation) = (new(twin.Position.X, twin.Position.Y), float.RadiansToDegrees(twin.Rotation));
            // Read back from the object, because Push compares with these same properties.
            _pose = (owner.WorldPosition, owner.WorldRotation);
        }
        body.IsAsleep = !twin.Awake;
    }

    private void WakeNeighbours()
    {
        for (var edge = twin.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
