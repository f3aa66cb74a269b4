using Parlour.UI.Extras.Records;

namespace Parlour.UI.Extras.PlayField;

/// <summary>Moves its object along a smooth curve through waypoints in the world.</summary>
public sealed class MoveOnPath(IReadOnlyList<Vector2> waypoints) : Component
{
    public TweenArgs args { get; init; } = new();

    /// <summary>Called at the end of a motion that does not loop.</summary>
    public Action? onComplete { get; init; }

    protected override void OnStart()
    {
        var length = waypoints.Prepend(Owner.WorldPosition).Zip(waypoints, Vector2.Distance).Sum();
        args.Apply(Owner.MoveWorldAlong(waypoints, args.SecondsFor(length))).Then(onComplete);
    }
}
