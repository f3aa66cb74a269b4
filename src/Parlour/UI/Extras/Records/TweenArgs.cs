namespace Parlour.UI.Extras.Records;

/// <summary>How a motion along a line or path runs.</summary>
public sealed record TweenArgs
{
    public enum LoopType { None, Loop, PingPong }

    /// <summary>World units a second.</summary>
    public float speed { get; init; } = 0.7f;

    public Ease easeType { get; init; } = Ease.Linear;

    public LoopType loopType { get; init; }

    public float SecondsFor(float distance) => distance / speed;

    public Tween Apply(Tween tween) => (loopType switch
    {
        LoopType.Loop => tween.Looped(),
        LoopType.PingPong => tween.Yoyo(),
        _ => tween,
    }).Eased(easeType);
}
