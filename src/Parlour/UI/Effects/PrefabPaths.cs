/*
 * Keeps the keys by which effects are requested in one place; PoolablePointGraphic.Take, for
 * example, passes its path to the pool's factory.
 */
namespace Parlour.UI.Effects;

/// <summary>The paths of the templates in <see cref="EffectTemplates"/>.</summary>
public static class PrefabPaths
{
    public const string ParticlesLeft = "Prefabs/ParticlesLeft";
    public const string ParticlesRight = "Prefabs/ParticlesRight";
    public const string CirclingPathParticles = "Prefabs/CirclingPathParticles";
    public const string PointsPathParticles = "Prefabs/PointsPathParticles";
    /// <summary>
    /// The last part differs from the constant's name here, unlike in the other paths.
    /// </summary>
    public const string StarsParticles = "Prefabs/StarsEfect";
    public const string PoolablePointGraphic = "Prefabs/PoolablePointGraphic";
    public const string PoolableStageGraphic = "Prefabs/PoolableStageGraphic";
}
