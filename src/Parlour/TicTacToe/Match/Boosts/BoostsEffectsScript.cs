/*
 * Keeps one effect for each boost type and passes calls on to it. Init fills the map from the
 * effects below this object when it wakes, and disabling the object cleans them all up. A type
 * without an effect is ignored: playing it does nothing, and it counts as not playing.
 */
using Parlour.TicTacToe.Match.Board;
using Parlour.TicTacToe.Match.Effects;

namespace Parlour.TicTacToe.Match.Boosts;

/// <summary>Plays the effect of a boost, out of those on and below its object.</summary>
public sealed class BoostsEffectsScript : Component
{
    public Dictionary<BoostType, BoostEffect> _Efects { get; } = [];

    public static SceneObject Build() => new("BoostEffects")
    {
        new BoostsEffectsScript(),
        RewindEffect.Build(),
        InspectorEffect.Build(),
        BlackOutEffect.Build(),
    };

    public static bool TryAndgetGetBoostType(BoostEffect effect, out BoostType type)
    {
        // Rewind is also the value for an unknown effect, so the type means something only when
        // the method returns true.
        type = effect switch
        {
            InspectorEffect => BoostType.Inspector,
            BlackOutEffect => BoostType.BlackOut,
            _ => BoostType.Rewind,
        };
        return effect is RewindEffect or InspectorEffect or BlackOutEffect;
    }

    public void Init()
    {
        // Emptied first so that Init can run again: Add throws on a type already present, as it
        // would for two effects of one type.
        _Efects.Clear();
        foreach (var effect in Owner.FindAllBelow<BoostEffect>())
        {
            if (TryAndgetGetBoostType(effect, out var type))
                _Efects.Add(type, effect);
        }
    }

    public void PlayEffect(BoostType type, EffectOptions? options = null) => _Efects.GetValueOrDefault(type)?.Play(options);

    public bool IsPlaying(BoostType type) => _Efects.GetValueOrDefault(type)?.IsPlaying == true;

    public void AnimateAffectedTiles(BoostType type, IReadOnlyList<TileView>? tiles, EffectOptions? options = null) =>
        _Efects.GetValueOrDefault(type)?.AffectTiles(tiles, options);

    public void Cleanup()
    {
        foreach (var effect in _Efects.Values)
            effect.Cleanup();
    }

    protected override void OnWake() => Init();

    protected override void OnDisable() => Cleanup();
}
