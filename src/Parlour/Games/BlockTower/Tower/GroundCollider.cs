namespace Parlour.Games.BlockTower.Tower;

/// <summary>Ends a level once the shape has come down to the ground, whether or not it has all the stars.</summary>
public sealed class GroundCollider : TowerPart, IContactHandler
{
    /// <summary>Whether the shape lies on the pedestal's top.</summary>
    public bool HoldsShape { get; private set; }

    public void OnTriggered(Collider other)
    {
        if (!Shapes.IsShape(other.Owner))
            return;
        HoldsShape = true;
        if (gamePlayScript.IsLevel)
            StartRoutine(EndLevel());
    }

    public void OnParted(Collider other)
    {
        if (Shapes.IsShape(other.Owner))
            HoldsShape = false;
    }

    private IEnumerator<Wait> EndLevel()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => !gamePlayScript.IsLastStarPending);
        gamePlayScript.gameOver();
    }
}
