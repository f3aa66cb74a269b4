namespace Parlour.UI.Extras.PlayField;

/// <summary>Sends an object to a destination at intervals.</summary>
public sealed class PathedProjectileSpawner(Template projectile, SceneObject destination, float speed, float gapTime) : Component
{
    protected override void OnStart() =>
        Every(gapTime, () => projectile.SpawnAt(Owner.WorldPosition).Add(new PathedProjectile(destination, speed)));
}
