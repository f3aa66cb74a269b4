namespace Parlour.UI.Effects;

/// <summary>
/// A square field of particles that rolls like a sea, seen from above its near edge. Its emitter must not be in the world.
/// </summary>
public sealed class ParticleSea : UpdateInEditor
{
    /// <summary>Where a unit of distance from the viewer lies in the picture.</summary>
    private static readonly Vector2 Away = new(0.2f, 0.45f);

    private float perlinNoiseAnimX = 0.01f, perlinNoiseAnimY = 0.01f;

    /// <summary>The one on the same object unless set.</summary>
    public Emitter _ParticleSystem { get => field ??= Owner.Get<Emitter>(); set; }

    public int seaResolution { get; set; } = 25;

    public float spacing { get; set; } = 0.25f;

    public float noiseScale { get; set; } = 0.2f;

    public float heightScale { get; set; } = 3;

    /// <summary>From trough to crest.</summary>
    public Gradient colorGradient { get; set; } = Gradient.Of(Color.Hex("#2B1A9E"), Color.Hex("#3CC4FF"), Color.White);

    public void Setup()
    {
        var sea = _ParticleSystem;
        (sea.MaxCount, sea.Lifetime, sea.AlphaOverLife) = (seaResolution * seaResolution, float.MaxValue, null);
        sea.Clear();
        sea.Emit(sea.MaxCount);
    }

    /// <summary>Lays the particles out as the sea is before it starts to roll.</summary>
    public void CreateParticles() => Shape(0, 0);

    /// <summary>Raises the waves, or calms them when <paramref name="start"/> is false.</summary>
    public Tween DOPlay(bool start, float noise, float height, float duration)
    {
        var first = Tween.Value(this, () => noiseScale, value => noiseScale = value, start ? noise : 0, duration);
        Tween.Value(this, () => heightScale, value => heightScale = value, start ? height : 0, duration);
        return first;
    }

    public override void Update2()
    {
        if (_ParticleSystem.Count != seaResolution * seaResolution)
            Setup();
        Shape(perlinNoiseAnimX, perlinNoiseAnimY);
        perlinNoiseAnimX += 0.01f;
        perlinNoiseAnimY += 0.01f;
    }

    private void Shape(float shiftX, float shiftY)
    {
        var particles = _ParticleSystem.Particles;
        for (var index = 0; index < particles.Length; index++)
        {
            var (i, j) = Math.DivRem(index, seaResolution);
            var height = Noise.At(noiseScale * i + shiftX, noiseScale * j + shiftY);
            particles[index].Position = new Vector2(spacing * i, height * heightScale) + Away * spacing * j;
            particles[index].Color = colorGradient.At(height);
        }
    }
}
