namespace Parlour.Games.BlockTower.Tower;

/// <summary>A kill zone: it removes what falls into it, and ends the run if that is the shape.</summary>
public sealed class Destroyer : TowerPart, IContactHandler
{
    public void OnTriggered(Collider other)
    {
        if (other.Owner.Name != StarCollider.ObjectName)
            Kill(other.Owner);
    }

    public void OnTouched(Collider other)
    {
        Log.Debug("collison");
        Kill(other.Owner);
    }

    private void Kill(SceneObject victim)
    {
        victim.Destroy();
        if (Shapes.IsShape(victim))
            After(0.5f, gamePlayScript.gameOver);
    }
}
