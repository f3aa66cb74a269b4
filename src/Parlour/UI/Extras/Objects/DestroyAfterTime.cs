namespace Parlour.UI.Extras.Objects;

/// <summary>Destroys its object so many seconds after it starts.</summary>
public sealed class DestroyAfterTime(float time) : Component
{
    protected override void OnStart() => Owner.Destroy(time);
}
