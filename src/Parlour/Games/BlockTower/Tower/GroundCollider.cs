namespace Parlour.Games.BlockTower.Tower;

/// <summary>Ends a level once the shape has come down to the ground, whether or not it has all the stars.</summary>
public sealed class GroundCollider : TowerPart, IContactHandler
{
    public void OnTriggered(Collider other)
    {
        if (gamePlayScript.IsLevel && Shapes.IsShape(other.Owner))
            StartRoutine(EndLevel());
    }

    private IEnumerator<Wait> EndLevel()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => !gamePlayScript.IsLastStarPending);
        gamePlayScript.gameOver();
    }
}
