using System.Runtime.InteropServices;

namespace Parlour.Engine.Audio;

/// <summary>Sums the playing sounds for a sound device, which may read from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostEffects = 24;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.25f * SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Sound> _playing = [];
    private float _effectsVolume = 1;
    private float _musicVolume = 1;
    private float _limiterGain = 1;
    private long _silentSamples;

    /// <summary>Fills <paramref name="output"/> with the next mono samples, all within -1 to 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            _silentSamples = IsHeard() ? 0 : _silentSamples + output.Length;
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].MixInto(output, _playing[i].IsMusic ? _musicVolume : _effectsVolume))
                    _playing.RemoveAt(i);
            }

            Limit(output);
        }
    }

    /// <summary>
    /// Whether a device may stop asking for samples: nothing that plays can be heard, nor will be before a sound is added or a
    /// volume raised, and the last <paramref name="samples"/> read were silence, so that a device that has played them has left
    /// nothing unheard. Muted music waits where it is, as it does while it is read.
    /// </summary>
    public bool HasRestedFor(int samples)
    {
        lock (_lock)
            return _silentSamples >= samples && !IsHeard();
    }

    internal void Add(Sound sound)
    {
        lock (_lock)
        {
            if (sound.IsMusic || _playing.Count < MostEffects)
                _playing.Add(sound);
        }
    }

    internal void SetVolumes(float effects, float music)
    {
        lock (_lock)
            (_effectsVolume, _musicVolume) = (effects, music);
    }

    private bool IsHeard()
    {
        foreach (var sound in _playing)
        {
            if (sound.IsHeard(sound.IsMusic ? _musicVolume : _effectsVolume))
                return true;
        }
        return false;
    }

    /// <summary>Turns the sum down at once when it would clip, and slowly up again.</summary>
    private void Limit(Span<float> output)
    {
        // Up to its full gain and below the ceiling, it leaves every sample as it is.
        if (_limiterGain == 1 && Peak(output) <= Ceiling)
            return;
        foreach (ref var sample in output)
        {
            _limiterGain = MathF.Min(1, _limiterGain + Recovery);
            if (MathF.Abs(sample) * _limiterGain > Ceiling)
                _limiterGain = Ceiling / MathF.Abs(sample);
            sample *= _limiterGain;
        }
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var peaks = Vector<float>.Zero;
        foreach (var vector in vectors)
            peaks = Vector.Max(peaks, Vector.Abs(vector));
        var peak = 0f;
        for (var i = 0; i < Vector<float>.Count; i++)
            peak = MathF.Max(peak, peaks[i]);
        foreach (var sample in samples[(vectors.Length * Vector<float>.Count)..])
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
