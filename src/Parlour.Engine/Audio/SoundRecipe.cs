namespace Parlour.Engine.Audio;

/// <summary>How to synthesise one effect or piece of music, as written in the JSON files under content/*/sounds.</summary>
public sealed record SoundRecipe
{
    /// <summary>The height of the loudest sample, 0 to 1: every sound is normalised to it.</summary>
    public float Volume { get; init; } = 0.8f;

    /// <summary>How much reverberation is added, 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Seconds after which a looping sound starts again; what still rings then is folded onto its start.</summary>
    public float Loop { get; init; }

    public IReadOnlyList<Voice> Voices { get; init; } = [];
}
