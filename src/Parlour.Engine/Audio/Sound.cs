using System.Runtime.InteropServices;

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

    /// <summary>Whether the sound, at the volume of its channel, gives or is still to give samples that are not silent.</summary>
    internal bool IsHeard(float channelVolume) =>
        (!_stopped && Volume * channelVolume > 0) || (!float.IsNaN(_gain) && _gain != 0 && _clip.IsCompleted);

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

        var position = _position;
        var gain = _gain;
        for (var i = 0; i < output.Length;)
        {
            if (position >= samples.Length)
            {
                if (!_loop)
                {
                    (_position, _gain) = (position, gain);
                    return false;
                }
                position %= samples.Length;
            }

            var index = (int)position;
            var run = samples.From(index);
            if (_pitch == 1 && position == index && gain == target)
            {
                // Whole samples at a settled gain, as music plays: nothing to blend and no gain to move.
                var steady = output.Slice(i, Math.Min(run.Length, output.Length - i));
                AddScaled(run[..steady.Length], steady, gain);
                i += steady.Length;
                position += steady.Length;
                continue;
            }

            if (run.Length > 1)
            {
                // While both samples either side of the position lie in the run.
                for (var (start, end) = (index, index + run.Length - 1); i < output.Length && index < end; index = (int)position)
                {
                    if (gain != target)
                        gain += Math.Clamp(target - gain, -GainStep, GainStep);
                    var blend = float.Lerp(run[index - start], run[index - start + 1], (float)(position - index));
                    output[i++] += blend * gain / short.MaxValue;
                    position += _pitch;
                }
                continue;
            }

            // The last of a run, whose next sample lies in the next run or, at the end, at the start.
            var last = run[0];
            var after = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i++] += float.Lerp(last, after, (float)(position - index)) * gain / short.MaxValue;
            position += _pitch;
        }

        (_position, _gain) = (position, gain);
        return true;
    }

    /// <summary>Adds each sample times the gain, as a fraction of full scale: the same sums as one at a time, many at once.</summary>
    private static void AddScaled(ReadOnlySpan<short> samples, Span<float> output, float gain)
    {
        var (gains, scale) = (new Vector<float>(gain), new Vector<float>(short.MaxValue));
        var wide = MemoryMarshal.Cast<short, Vector<short>>(samples);
        var sums = MemoryMarshal.Cast<float, Vector<float>>(output);
        for (var v = 0; v < wide.Length; v++)
        {
            Vector.Widen(wide[v], out var low, out var high);
            sums[2 * v] += Vector.ConvertToSingle(low) * gains / scale;
            sums[2 * v + 1] += Vector.ConvertToSingle(high) * gains / scale;
        }
        for (var k = wide.Length * Vector<short>.Count; k < samples.Length; k++)
            output[k] += samples[k] * gain / short.MaxValue;
    }
}
