namespace Parlour.Games.BlockTower.Tower;

/// <summary>Reports its star, once, when the shape touches it.</summary>
public sealed class StarCollider : TowerPart, IContactHandler
{
    /// <summary>The name by which the kill zones know to leave a star alone.</summary>
    public const string ObjectName = "StarOn@2x";

    private bool isSend;

    public void OnTriggered(Collider other)
    {
        if (isSend || !Shapes.IsShape(other.Owner))
            return;
        isSend = true;
        Collect();
    }

    public void OnTouched(Collider other)
    {
        if (Owner.Name.Contains("groundBox") && Shapes.IsShape(other.Owner))
            Collect();
    }

    private void Collect()
    {
        Owner.Get<Collider>().Enabled = false;
        gamePlayScript.updateStars(1, isAnimation: true, Owner);
    }
}
