namespace Parlour.TicTacToe.Menus.Map;

/// <summary>The hand that glides to a new player's first level and pulses there.</summary>
public sealed class ClickGuideAnimate : Component
{
    /// <summary>It shares the hand's parent.</summary>
    public required SceneObject _Target { get; init; }

    public required ScaleComponent _ScaleComponent { get; init; }

    public float _AnimationTime { get; set; } = 1;

    /// <summary>Where the hand waits, in the world.</summary>
    public Vector2 _StartingPosition { get; set; }

    /// <summary>A hidden hand whose pivot is its fingertip.</summary>
    public static SceneObject Build(SceneObject target, Vector2 start)
    {
        var pulse = new ScaleComponent { animateScale = true, scaleSize = new(1, 1.15f), _scaleSpeed = 0.25f, Enabled = false };
        return Ui.Image("Guide", Place.Sized(96, 96) with { Pivot = new(0.4f, 0.96f), AnchoredPosition = start }, "kit/hand")
            .With(pulse, new ClickGuideAnimate { _Target = target, _ScaleComponent = pulse, _StartingPosition = start }).Hidden();
    }

    public void StartAnimation()
    {
        Owner.Active = true;
        Owner.StopTweens();
        Owner.MoveTo(_Target.Position, _AnimationTime).Then(() => _ScaleComponent.Enabled = true);
    }

    public void Deactivate()
    {
        if (!Owner.Active)
            return;

        Owner.StopTweens();
        (Owner.WorldPosition, Owner.Active, _ScaleComponent.Enabled) = (_StartingPosition, false, false);
    }
}
