namespace Parlour.UI.Extras.PlayField;

/// <summary>Puts a fast body back before any solid collider that it passed through within one step.</summary>
/// <param name="radius">The body's smallest extent from its middle. A shorter step cannot pass through anything.</param>
public sealed class TunnellingGuard(float radius) : Component
{
    private Vector2 _previous;

    protected override void OnEnable() => _previous = Owner.WorldPosition;

    protected override void OnUpdate()
    {
        var way = Owner.WorldPosition - _previous;
        if (way.Length() > radius && Simulation.FirstSolidPoint(_previous, Owner.WorldPosition, except: Owner) is { } hit)
            Owner.WorldPosition = hit - way.Unit() * radius;
        _previous = Owner.WorldPosition;
    }
}
