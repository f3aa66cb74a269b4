/*
 * Runs four emitters as one effect. Play and Stop go through SwitchAll, which hands each emitter
 * to Switch, whereas the Enable methods switch a single one; a layer turned off before Play is
 * therefore turned on again by it. The setters write straight to an emitter or its object, and
 * each public method returns this component so that calls can be chained.
 */
namespace Parlour.UI.Effects;

/// <summary>A glowing head with a trail, a scatter of dust and sparks. It draws wherever its object is moved.</summary>
public sealed class ParticlesTrailEffectScript : Component
{
    public required Emitter _BaseTrailParticles { get; init; }

    /// <summary>The halo around the head.</summary>
    public required Emitter _VexelParticles { get; init; }

    public required Emitter _NoiseTrailParticles { get; init; }

    public required Emitter _ShardsParticles { get; init; }

    public ParticlesTrailEffectScript Play() => SwitchAll(true);

    public ParticlesTrailEffectScript Stop() => SwitchAll(false);

    public ParticlesTrailEffectScript EnableBaseTrail(bool on) => Switch(_BaseTrailParticles, on);

    public ParticlesTrailEffectScript EnableNoiseTrail(bool on) => Switch(_NoiseTrailParticles, on);

    public ParticlesTrailEffectScript EnableShards(bool on) => Switch(_ShardsParticles, on);

    public ParticlesTrailEffectScript SetRenderOrder(int order)
    {
        Owner.SortOrder = order;
        return this;
    }

    /// <summary>Grains of dust for every ten units travelled.</summary>
    public ParticlesTrailEffectScript NoiseTrailEmmision(int rate)
    {
        // The float divisor keeps fractions: a rate of 5 gives 0.5 grains a unit, where
        // whole-number division would give 0.
        _NoiseTrailParticles.RateOverDistance = rate / 10f;
        return this;
    }

    public ParticlesTrailEffectScript AdjustSize(float size)
    {
        _BaseTrailParticles.Size = size;
        return this;
    }

    /// <summary>The seconds that the trail lingers.</summary>
    public ParticlesTrailEffectScript AdjustLenght(float seconds)
    {
        _BaseTrailParticles.Lifetime = seconds;
        return this;
    }

    public ParticlesTrailEffectScript SetColor(Color color)
    {
        _BaseTrailParticles.StartColor = color;
        return this;
    }

    public ParticlesTrailEffectScript SetSprite(Sprite sprite)
    {
        var halo = _VexelParticles.Owner.Get<ParticleSystemAdvanced>();
        halo._Texture = sprite;
        // Assigning the texture only stores it; Refresh turns it into the emitter's material, and
        // leaves the material alone when the texture is null.
        halo.Refresh();
        return this;
    }

    /// <summary>Turns the halo so that the top of its sprite points along the direction.</summary>
    public ParticlesTrailEffectScript SetLookingDirection(Vector2 direction)
    {
        // A sprite's top points up, at 90 degrees, when unrotated, so an upward direction must
        // give a rotation of 0.
        var angle = Maths.Wrap(direction.Angle() - 90, 360);
        _VexelParticles.Rotation = angle;
        // Particles already alive carry their own rotation, so they are turned too; the ref makes
        // the write reach the stored particle, not a copy.
        foreach (ref var particle in _VexelParticles.Particles)
            particle.Rotation = angle;
        Log.Debug($"{angle}");
        return this;
    }

    private ParticlesTrailEffectScript SwitchAll(bool on)
    {
        _BaseTrailParticles.IsEmitting = _NoiseTrailParticles.IsEmitting = on;
        return Switch(_VexelParticles, on).EnableBaseTrail(on).EnableNoiseTrail(on).EnableShards(on);
    }

    private ParticlesTrailEffectScript Switch(Emitter emitter, bool on)
    {
        if (on)
            emitter.Play();
        else
            emitter.Stop();
        return this;
    }
}
