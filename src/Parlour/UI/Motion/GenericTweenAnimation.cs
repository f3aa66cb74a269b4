namespace Parlour.UI.Motion;

/// <summary>Shakes, bounces or blinks some objects one after another, over and over.</summary>
public sealed class GenericTweenAnimation : Component
{
    private const float ShakeDegrees = 90;
    private const float BounceScale = 1.15f;

    /// <summary>The pause after each object; a negative one lets each begin while the one before is ending.</summary>
    public float _AnimationDelay { get; set; }

    public float _StartDelay { get; set; }

    public float _AnimationTime { get; set; }

    public SceneObject[] _AnimaionObjects { get; set; } = [];

    public bool _Shake { get; set; }

    public bool _Bounce { get; set; }

    public bool _Blink { get; set; }

    public int _Reapeat { get; set; } = Tween.Endless;

    protected override void OnStart()
    {
        var sequence = new Sequence(this).Wait(_StartDelay);
        Sequence Begin(Tween tween) => _AnimationDelay < 0 ? sequence.With(tween) : sequence.Add(tween);

        var half = _AnimationTime / 2;
        foreach (var each in _AnimaionObjects)
        {
            if (_Shake)
                Begin(each.ShakeRotation(ShakeDegrees, _AnimationTime));
            if (_Bounce)
                Begin(each.ScaleTo(BounceScale, half)).Add(each.ScaleTo(1, half));
            if (_Blink && each.Find<Visual>() is { } graphic)
                Begin(graphic.FadeTo(0, half)).Add(graphic.FadeTo(1, half));
            if (_AnimationDelay > 0)
                sequence.Wait(_AnimationDelay);
        }
        sequence.Looped(_Reapeat);
    }
}
