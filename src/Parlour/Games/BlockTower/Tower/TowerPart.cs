using Parlour.Games.BlockTower.Play;

namespace Parlour.Games.BlockTower.Tower;

/// <summary>A part of the play scene that reports to its controller.</summary>
public abstract class TowerPart : Component
{
    protected GamePlay gamePlayScript { get; private set; } = null!;

    protected override void OnStart() => gamePlayScript = World.FindNamed(GamePlay.ObjectName)!.Get<GamePlay>();
}
