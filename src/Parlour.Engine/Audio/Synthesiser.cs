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
        // One buffer serves every note in turn, which keeps a long piece from leaving hundreds of large arrays behind.
        var buffer = new float[notes.Select(each => each.Note.Length).DefaultIfEmpty().Max()];
        foreach (var (note, starts) in notes)
        {
            var wave = buffer.AsSpan(0, note.Length);
            note.Render(wave);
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

    /// <summary>
    /// Adds the echoes of a room. Every stage only looks back, so each sample passes through all of them at once: a piece of music
    /// lasts minutes, and a second buffer of its length would be held for nothing.
    /// </summary>
    private static void Reverberate(float[] samples, float amount)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new float[delay]);
        var feedback = Array.ConvertAll(EchoDelays, delay => MathF.Exp(-DecayDepth * delay / (RoomSeconds * Rate)));
        var damped = new float[EchoDelays.Length];
        var diffusion = Array.ConvertAll(DiffusionDelays, delay => new float[delay]);
        for (var i = 0; i < samples.Length; i++)
        {
            var wet = 0f;
            for (var line = 0; line < echoes.Length; line++)
            {
                ref var echo = ref echoes[line][i % EchoDelays[line]];
                wet += echo / EchoDelays.Length;
                damped[line] += (echo - damped[line]) * 0.6f;
                echo = samples[i] + damped[line] * feedback[line];
            }

            foreach (var line in diffusion)
            {
                ref var held = ref line[i % line.Length];
                var delayed = held;
                held = wet + delayed * 0.5f;
                wet = delayed - held * 0.5f;
            }

            samples[i] += wet * amount * MathF.Min(1, (samples.Length - 1 - i) / (0.1f * Rate));
        }
    }

    /// <summary>Lays what rings past the loop's end over its start, in the place of the first loop's samples.</summary>
    private static ReadOnlySpan<float> Fold(float[] samples, int length)
    {
        if (samples.Length < length)
            Array.Resize(ref samples, length);
        var loop = samples.AsSpan(0, length);
        for (var start = length; start < samples.Length; start += length)
            Add(samples.AsSpan(start, Math.Min(length, samples.Length - start)), loop);
        return loop;
    }

    private static short[] Normalise(ReadOnlySpan<float> samples, float volume)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        var gain = Math.Clamp(volume, 0, 1) * short.MaxValue / peak;
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            result[i] = (short)(samples[i] * gain);
        return result;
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

        /// <summary>Renders into a buffer of <see cref="Length"/> samples.</summary>
        public void Render(Span<float> wave)
        {
            wave.Clear();
            if (_voice.Instrument == Instrument.Noise)
                AddNoise(wave);
            foreach (var (ratio, level, damping) in _timbre.Partials)
                AddPartial(wave, _frequency * ratio, level, damping);
            for (var i = 0; i < wave.Length; i++)
                wave[i] *= Envelope(i) * _voice.Volume;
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

        private void AddPartial(Span<float> wave, double frequency, double level, float damping)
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
        private void AddNoise(Span<float> wave)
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
