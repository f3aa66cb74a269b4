using Parlour.UI.Extras.Records;

namespace Parlour.UI.Extras.PlayField;

/// <summary>Moves its object back and forth between where it starts and an offset from there.</summary>
public sealed class MoveOnLine(Vector2 offset) : Component
{
    public TweenArgs args { get; init; } = new() { loopType = TweenArgs.LoopType.PingPong };

    protected override void OnStart() => args.Apply(Owner.MoveBy(offset, args.SecondsFor(offset.Length())));
}
