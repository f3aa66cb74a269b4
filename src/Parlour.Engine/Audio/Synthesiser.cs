namespace Parlour.Engine.Audio;

/// <summary>Turns a recipe into mono samples. It keeps no state, so any thread may call it.</summary>
public static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const float ShortestAttack = 0.002f;
    private const float RoomSeconds = 1.6f;

    /// <summary>A decay ends at e to the power of minus this, about -52 dB.</summary>
    private const float DecayDepth = 6;

    private static readonly int[] EchoDelays = [1557, 1877, 2251, 2609];
    private static readonly int[] DiffusionDelays = [556, 225];

    /// <summary>Renders a sound that starts and ends in silence or, when it loops, joins up with itself.</summary>
    public static short[] Render(SoundRecipe recipe)
    {
        // Music repeats a few dozen notes hundreds of times, so each is synthesised once.
        var notes = recipe.Voices
            .SelectMany(voice => voice.ReadNotes().Select(note => (Voice: voice, note.Start, note.Held, note.Frequency)))
            .GroupBy(note => (note.Voice, note.Held, note.Frequency), note => ToSamples(note.Start))
            .Select(starts => (Note: new Note(starts.Key.Voice, starts.Key.Held, starts.Key.Frequency), Starts: starts))
            .ToList();
        var end = notes.Select(each => each.Starts.Max() + each.Note.Length).DefaultIfEmpty().Max();
        var samples = new float[end + (recipe.Room > 0 ? ToSamples(RoomSeconds) : 0)];
        foreach (var (note, starts) in notes)
        {
            var wave = note.Render();
            foreach (var start in starts)
                Add(wave, samples.AsSpan(start));
        }

        if (recipe.Room > 0)
            Reverberate(samples, recipe.Room);
        return Normalise(recipe.Loop > 0 ? Fold(samples, ToSamples(recipe.Loop)) : samples, recipe.Volume);
    }

    private static int ToSamples(float seconds) => (int)(seconds * Rate);

    private static void Add(ReadOnlySpan<float> wave, Span<float> output)
    {
        var (i, width) = (0, Vector<float>.Count);
        for (; i + width <= wave.Length; i += width)
            (new Vector<float>(wave[i..]) + new Vector<float>(output[i..])).CopyTo(output[i..]);
        for (; i < wave.Length; i++)
            output[i] += wave[i];
    }

    private static void Reverberate(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var feedback = MathF.Exp(-DecayDepth * delay / (RoomSeconds * Rate));
            var damped = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var echo = ref line[i % delay];
                wet[i] += echo / EchoDelays.Length;
                damped += (echo - damped) * 0.6f;
                echo = samples[i] + damped * feedback;
            }
        }

        foreach (var delay in DiffusionDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = wet[i] + delayed * 0.5f;
                wet[i] = delayed - line[i % delay] * 0.5f;
            }
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount * MathF.Min(1, (samples.Length - 1 - i) / (0.1f * Rate));
    }

    private static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Add(samples.AsSpan(start, Math.Min(length, samples.Length - start)), loop);
        return loop;
    }

    private static short[] Normalise(float[] samples, float volume)
    {
        var peak = samples.Aggregate(1e-6f, (highest, sample) => MathF.Max(highest, MathF.Abs(sample)));
        var gain = Math.Clamp(volume, 0, 1) * short.MaxValue / peak;
        return Array.ConvertAll(samples, sample => (short)(sample * gain));
    }

    private sealed class Note
    {
        private readonly Voice _voice;
        private readonly Timbre _timbre;
        private readonly float _frequency;
        private readonly int _attack;
        private readonly int _decayStart;

        public Note(Voice voice, float held, float frequency)
        {
            _voice = voice;
            _timbre = Timbre.Of(voice.Instrument);
            _frequency = frequency;
            _attack = ToSamples(MathF.Max(voice.Attack ?? _timbre.Attack, ShortestAttack));
            _decayStart = _timbre.Sustains ? Math.Max(_attack, ToSamples(held)) : _attack;
            Length = _decayStart + ToSamples(MathF.Max(voice.Decay ?? _timbre.Decay, 0.01f));
        }

        public int Length { get; }

        /// <summary>What the pitch is multiplied by from one sample to the next.</summary>
        private double Glide => Math.Pow(2, _voice.Slide / 12.0 / Length);

        public float[] Render()
        {
            var wave = new float[Length];
            if (_voice.Instrument == Instrument.Noise)
                AddNoise(wave);
            foreach (var (ratio, level, damping) in _timbre.Partials)
                AddPartial(wave, _frequency * ratio, level, damping);
            for (var i = 0; i < wave.Length; i++)
                wave[i] *= Envelope(i) * _voice.Volume;
            return wave;
        }

        private float Envelope(int sample)
        {
            if (sample < _attack)
                return 0.5f - 0.5f * MathF.Cos(MathF.PI * sample / _attack);
            if (sample < _decayStart)
                return 1;
            var progress = (sample - _decayStart) / (float)(Length - _decayStart);
            return MathF.Exp(-DecayDepth * progress) * MathF.Min(1, (1 - progress) * 10);
        }

        private void AddPartial(float[] wave, double frequency, double level, float damping)
        {
            var fade = Math.Exp(-DecayDepth * damping / wave.Length);
            var (phase, turn, glide) = (0.0, Math.Tau * frequency / Rate, Glide);
            // A partial beyond half the sample rate would come back as a false, lower tone.
            for (var i = 0; i < wave.Length && turn < Math.PI; i++)
            {
                wave[i] += (float)(Math.Sin(phase) * level);
                phase += turn;
                turn *= glide;
                level *= fade;
            }
        }

        /// <summary>White noise through a band-pass filter that follows the note.</summary>
        private void AddNoise(float[] wave)
        {
            var random = new Random(Length);
            var (low, band, turn, glide) = (0f, 0f, Math.Tau * _frequency / Rate, Glide);
            for (var i = 0; i < wave.Length; i++)
            {
                var tuning = (float)Math.Min(turn, 1);
                low += tuning * band;
                band += tuning * (random.NextSingle() * 2 - 1 - low - 0.7f * band);
                wave[i] = band / MathF.Sqrt(tuning);
                turn *= glide;
            }
        }
    }
}
