using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Effects;

namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>How a boost looks: a graphic of its own, and what becomes of the cells that it concerns.</summary>
public abstract class BoostEffect : Component
{
    /// <summary>The effect's own graphic, which is hidden by its scale.</summary>
    public required SceneObject _EffectTranform { get; init; }

    /// <summary>Whether the effect's own motion, which outlasts what it does to the cells, is still under way.</summary>
    public bool IsPlaying => Tweens.AnyOn(this);

    public abstract void Play(EffectOptions? options = null);

    public abstract void AffectTiles(IReadOnlyList<TileView>? tiles, EffectOptions? options = null);

    /// <summary>Takes away what the effect keeps on screen.</summary>
    public virtual void Cleanup() { }

    public void PlaySound() => Owner.Find<SoundEffect>()?.Play();
}
