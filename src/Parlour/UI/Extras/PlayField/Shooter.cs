namespace Parlour.UI.Extras.PlayField;

/// <summary>Fires <see cref="Projectile"/>s along its object's x axis: when told to, and at an interval if it has one.</summary>
public sealed class Shooter(Template projectile, float gapTime = 0) : Component
{
    public void Shoot() => projectile.SpawnAt(Owner.WorldPosition).Get<Projectile>().direction = Maths.Direction(Owner.WorldRotation);

    protected override void OnStart()
    {
        if (gapTime > 0)
            Every(gapTime, Shoot);
    }
}
