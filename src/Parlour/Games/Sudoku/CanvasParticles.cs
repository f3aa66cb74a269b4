namespace Parlour.Games.Sudoku;

/// <summary>
/// Makes the emitter on its object a graphic of the canvas: blended by alpha like any picture, and running on real time.
/// </summary>
/// <param name="sprite">The particles' picture, unless the emitter's material brings one.</param>
public sealed class CanvasParticles(Sprite? sprite = null) : Component
{
    protected override void OnWake()
    {
        if (Owner.Find<Emitter>() is not { } emitter)
            return;
        emitter.Sprite = emitter.Material?.GetTexture(Material.MainTexture) ?? sprite ?? emitter.Sprite;
        (emitter.Material, emitter.IsAdditive, emitter.IsUnscaled) = (null, false, true);
    }
}
