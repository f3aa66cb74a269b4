namespace Parlour.Games.BlockTower.Tower;

/// <summary>Removes its block when the pointer goes down on it.</summary>
public sealed class ClickScript : TowerPart
{
    protected override void OnUpdate()
    {
        if (!Mouse.WasPressed || Mouse.PressTarget is not null || gamePlayScript.isPauseMenu || gamePlayScript.isGameOver)
            return;
        if (!Mouse.Samples.Any(sample => sample.Phase == PointerPhase.Press && IsAt(sample.WorldPosition)))
            return;
        gamePlayScript.savePolygonPosition();
        gamePlayScript.updateScores(Play.GamePlay.PointsPerBlock, Owner);
        Owner.Destroy();
    }

    // The tower goes on past the viewport's ends in a taller window, and is tapped where it is drawn there too.
    private bool IsAt(Vector2 point) =>
        (Camera.View.Contains(point) || (Viewport.IsLonger && Camera.Reach.Contains(point))) && Simulation.ColliderAt(point)?.Owner == Owner;
}
