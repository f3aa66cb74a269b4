namespace Parlour.Games.Difference.Play;

/// <summary>The notice of a refill: it grows as it flies in, waits, and shrinks back to where it came from.</summary>
public sealed partial class HintsPopup : Component
{
    private const float Arrived = 2;

    private EAnimState animState;
    private Vector2 mySpeed;
    private float waitingTimer;

    public enum EAnimState { FadeIn, Waiting, FadeOut }

    public static HintsPopup? Instance { get; private set; }

    /// <summary>With <see cref="to"/>, the ends of the flight; both are anchored as the popup is.</summary>
    public required SceneObject from { get; init; }

    public required SceneObject to { get; init; }

    /// <summary>About how many seconds a flight takes to settle.</summary>
    public float speed { get; init; } = 0.2f;

    public float maxScale { get; init; } = 1;

    public float waitingTime { get; init; } = 1.5f;

    public void SwitchState(EAnimState state)
    {
        var entering = state == EAnimState.FadeIn;
        Owner.AnchoredPosition = (entering ? from : to).AnchoredPosition;
        Owner.Scale = new(entering ? 0 : maxScale);
        if (state == EAnimState.Waiting)
            waitingTimer = waitingTime;
        Owner.Active = true;
        animState = state;
    }

    protected override void OnWake()
    {
        Instance = this;
        CloseButton.Clicked.AddListener(() => SwitchState(EAnimState.FadeOut));
    }

    protected override void OnEnable() => SwitchState(EAnimState.FadeIn);

    // The popup may never wake in a later scene, and until then the reference would keep all of this one in memory.
    protected override void OnDestroy() => Instance = null;

    protected override void OnUpdate()
    {
        switch (animState)
        {
            case EAnimState.FadeIn when FlyTo(to) < Arrived:
                SwitchState(EAnimState.Waiting);
                break;
            case EAnimState.Waiting when (waitingTimer -= Clock.Delta) < 0:
                SwitchState(EAnimState.FadeOut);
                break;
            case EAnimState.FadeOut when FlyTo(from) < Arrived:
                Owner.Active = false;
                break;
        }
    }

    /// <returns>The distance that was left before this step.</returns>
    private float FlyTo(SceneObject end)
    {
        var (position, target) = (Owner.AnchoredPosition, end.AnchoredPosition);
        var distance = Vector2.Distance(position, target);
        var share = distance / Vector2.Distance(from.AnchoredPosition, to.AnchoredPosition);
        Owner.AnchoredPosition = new(
            Maths.Spring(position.X, target.X, ref mySpeed.X, speed, Clock.Delta),
            Maths.Spring(position.Y, target.Y, ref mySpeed.Y, speed, Clock.Delta));
        Owner.Scale = new(maxScale * (end == to ? 1 - share : share));
        return distance;
    }
}
