namespace Parlour.Engine.Audio;

/// <summary>One playing of an effect or of music.</summary>
public sealed class Sound
{
    /// <summary>The most that the gain moves in one sample, so that stopping and muting never click.</summary>
    private const float GainStep = 1 / (0.03f * Mixer.SampleRate);

    private readonly Task<Clip> _clip;
    private readonly float _pitch;
    private readonly bool _loop;
    private double _position;
    private float _gain;
    private volatile bool _stopped;

    /// <param name="clip">The samples. The sound waits in silence while they are being rendered.</param>
    internal Sound(Task<Clip> clip, float volume, float pitch, bool loop)
    {
        (_clip, Volume, _pitch, _loop) = (clip, volume, Math.Clamp(pitch, 0.1f, 8), loop);
        // A loop may begin in the middle of a wave, so it fades in.
        _gain = loop ? 0 : float.NaN;
    }

    internal bool IsMusic { get; init; }

    internal float Volume { get; }

    /// <summary>Fades the sound out within a few hundredths of a second.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to <paramref name="output"/>; false once the sound is over.</summary>
    internal bool MixInto(Span<float> output, float channelVolume)
    {
        if (!_clip.IsCompleted)
            return !_stopped;
        var samples = _clip.Result;
        var target = _stopped ? 0 : Volume * channelVolume;
        if (float.IsNaN(_gain))
            _gain = target;
        if (samples.Length == 0 || (target == 0 && _gain == 0))
            return _loop && !_stopped && samples.Length > 0;

        foreach (ref var sample in output)
        {
            if (_position >= samples.Length)
            {
                if (!_loop)
                    return false;
                _position %= samples.Length;
            }

            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            sample += float.Lerp(samples[index], next, (float)(_position - index)) * _gain / short.MaxValue;
            _position += _pitch;
        }

        return true;
    }
}
