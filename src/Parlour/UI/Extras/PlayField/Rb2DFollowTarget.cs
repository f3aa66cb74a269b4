namespace Parlour.UI.Extras.PlayField;

/// <summary>Steers the body on its object after a target, by its velocity so that it still collides.</summary>
public sealed class Rb2DFollowTarget(SceneObject target, float speed) : Component
{
    protected override void OnUpdate()
    {
        var way = target.IsDestroyed ? Vector2.Zero : target.WorldPosition - Owner.WorldPosition;
        Owner.Get<Body>().Velocity = way.Unit() * MathF.Min(speed, way.Length() / Clock.UnscaledDelta);
    }
}
