namespace Parlour.Games.BlockTower.Tower;

/// <summary>Destroys its object a second after it starts.</summary>
public sealed class destroyScript : Component
{
    protected override void OnStart() => Owner.Destroy(1);
}
