/*
 * Checks the path of a sound from written notes through rendered or packed samples to the mixer's
 * output. The mixer is driven by hand: Read asks it for a number of samples, as a device would,
 * and the tests compare levels or single samples. Level gives a steady tone of half the full
 * level, so gains, fades and sums can be read straight from the output. Clips reach a sound as
 * tasks, mostly finished ones, and one test completes its task late.
 */
using Parlour.Engine.Audio;

namespace Parlour.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>Rises slowly and drops at once, which the packed form writes whole.</summary>
    private static readonly short[] Saw = [.. Enumerable.Range(0, 5000).Select(i => (short)(i * 37 % 20011 - 10000))];

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C5", 523)]
    [InlineData("B2", 123)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        // A slow decay keeps the note sounding for the whole second that is counted.
        var samples = Synthesiser.Render(new SoundRecipe { Voices = [new Voice { Notes = note, Decay = 4 }] });

        // Each cycle rises through zero once, so the upward crossings in one second of samples
        // give the pitch in hertz; a cycle cut at either end accounts for the one allowed either
        // way.
        var cycles = Enumerable.Range(1, Mixer.SampleRate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_line_is_read_with_its_chords_rests_holds_and_repeats()
    {
        // Each of the four entries lasts 0.5 s and the bar line takes no time. The chord starts at
        // 1 and is held over the dash for 1 s, the dot rests from 2, and G4 comes at 2.5; the
        // second round is the same 2 s later.
        var voice = new Voice { Notes = "C4+E4 - | . G4", Step = 0.5f, At = 1, Times = 2 };

        Assert.Equal([(1, 1), (1, 1), (2.5f, 0.5f), (3, 1), (3, 1), (4.5f, 0.5f)], voice.ReadNotes().Select(n => (n.Start, n.Held)));
        Assert.Throws<FormatException>(() => new Voice { Notes = "F#4" }.ReadNotes().ToList());
    }

    [Fact]
    public void Many_loud_sounds_never_clip_and_end_in_silence()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 10; i++)
            mixer.Add(Level(loop: false));

        // Ten sounds of 0.5 add up to 5, so they have to be turned down to fit. They last 1000
        // samples, well within this read, which leaves the next one silent.
        var output = Read(mixer);

        Assert.InRange(output.Max(), 0.9f, 1);
        Assert.All(Read(mixer), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_burst_is_held_under_the_ceiling_wherever_it_falls_in_a_read_and_what_follows_comes_back_up_slowly()
    {
        var mixer = new Mixer();
        mixer.Add(Level(loop: true));
        Read(mixer);
        // In reads of eleven, one burst is among the last samples of a read, after a whole vector's worth, and the other, long
        // after the first has been recovered from, among the first.
        var bursts = new short[11 * 1000 + 4];
        (bursts[9], bursts[^1]) = (short.MinValue, short.MinValue);
        // At volume 3 a burst reaches -3 + 0.5 = -2.5. Holding that under 0.95 takes a gain of
        // about 0.38, so the tone of 0.5 comes out near 0.19 right after it and has to climb back
        // to 0.5 by the end.
        mixer.Add(new Sound(Task.FromResult(Clip.Of(bursts)), 3, 1, loop: false));
        var output = Read(mixer, Enumerable.Repeat(11, 2000));

        Assert.InRange(output.Max(MathF.Abs), 0.9f, 0.95f);
        Assert.InRange(output[11], 0.1f, 0.25f);
        Assert.Equal(0.5f, output[^1], 0.001);
    }

    [Fact]
    public void Muting_and_stopping_fade_out_and_muted_music_comes_back()
    {
        var mixer = new Mixer();
        var music = Level(loop: true);
        mixer.Add(music);
        var output = Read(mixer).ToList();

        // The second volume is the music's: the first change mutes this looping sound, the next
        // restores it although effects are then at 0, and the last stops it.
        foreach (var (change, level) in new (Action, float)[]
                 { (() => mixer.SetVolumes(1, 0), 0), (() => mixer.SetVolumes(0, 1), 0.5f), (music.Stop, 0) })
        {
            change();
            output.AddRange(Read(mixer));
            Assert.Equal(level, output[^1], 0.001);
        }

        // No two neighbouring samples may differ by more than 0.001, so a change of 0.5 has to be
        // spread over at least 500 samples, the start of the music included.
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001);
    }

    [Fact]
    public void A_device_may_rest_only_once_nothing_can_be_heard_and_it_has_played_out_the_silence_and_a_new_sound_plays_whole()
    {
        const int PlayedOut = 4096;
        var mixer = new Mixer();
        mixer.SetVolumes(1, 0);
        var music = Level(loop: true);
        mixer.Add(music);
        // Stays unfinished until a later row sets its result, which stands for an effect still
        // being rendered.
        var rendering = new TaskCompletionSource<Clip>();
        short[] ramp = [.. Enumerable.Range(1, 3000).Select(i => (short)(i * 10))];
        // Rows build on each other: each makes its change, reads that many samples and then asks
        // whether the mixer has rested for 4096. A row that reads nothing shows the effect of the
        // change alone. The ramp holds no zero, so its first sample can be found in the output.
        var steps = new (string What, Action Change, int Read, bool Rests)[]
        {
            ("muted music, not yet played out", () => { }, PlayedOut - 1, false),
            ("muted music, played out", () => { }, 1, true),
            ("an effect whose samples are being made", () => mixer.Add(new Sound(rendering.Task, 1, 1, loop: false)), 0, false),
            ("it waits for them", () => { }, PlayedOut, false),
            ("then plays them", () => rendering.SetResult(Clip.Of(ramp)), ramp.Length + 1, false),
            ("its end, played out", () => { }, PlayedOut, true),
            ("the music unmuted", () => mixer.SetVolumes(1, 1), 0, false),
            ("playing", () => { }, PlayedOut, false),
            ("muted again, while it fades", () => mixer.SetVolumes(1, 0), PlayedOut / 2, false),
            ("faded and played out", () => { }, PlayedOut, true),
            ("an effect at no volume", () => mixer.Add(new Sound(Task.FromResult(Clip.Of(ramp)), 0, 1, loop: false)), 0, true),
            ("the music stopped", music.Stop, PlayedOut, true),
        };

        var output = new List<float>();
        foreach (var (what, change, read, rests) in steps)
        {
            change();
            output.AddRange(Read(mixer, read));
            Assert.True(mixer.HasRestedFor(PlayedOut) == rests, what);
        }

        // The effect that woke the mixer was mixed from its first sample, although the device asked before it had its samples.
        var start = output.FindIndex(sample => sample != 0);
        // The reads before the ramp was ready add up to 4095 + 1 + 0 + 4096 samples.
        Assert.Equal(PlayedOut * 2, start);
        Assert.Equal(ramp.Select(sample => sample / (float)short.MaxValue), output.Skip(start).Take(ramp.Length));
    }

    [Fact]
    public void Packed_music_plays_every_sample_as_it_was_rendered_in_a_fraction_of_the_room()
    {
        var music = Synthesiser.Render(new SoundRecipe
        {
            Voices = [new Voice { Notes = "C4+E4 G4 | A3 C5+E5", Step = 0.4f, Decay = 1 }],
            Room = 0.9f,
            Volume = 0.12f,
            Loop = 2.4f,
        });
        var random = new Random(1);
        short[] noise = [.. Enumerable.Range(0, 5000).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1))];

        // Besides music these are the hard cases: noise with a constant seed, leaps over the whole
        // range, 65535, which do not fit a short, a single sample and none at all.
        foreach (var samples in new[] { music, noise, Saw, [short.MaxValue, short.MinValue, short.MaxValue], [7], [] })
        {
            var packed = PackedClip.Pack(samples);
            Assert.Equal(samples, Enumerable.Range(0, samples.Length).Select(i => packed[i]));
        }
        Assert.InRange(PackedClip.Pack(music).PackedBytes, 1, music.Length * sizeof(short) / 4);

        // Looped through the mixer, from the end of the piece back to its start, at another pitch as well.
        foreach (var pitch in new[] { 1, 0.75f })
        {
            var (plain, packed) = (new Mixer(), new Mixer());
            plain.Add(new Sound(Task.FromResult(Clip.Of(music)), 1, pitch, loop: true) { IsMusic = true });
            packed.Add(new Sound(Task.FromResult<Clip>(PackedClip.Pack(music)), 1, pitch, loop: true) { IsMusic = true });
            // Enough reads for two rounds at the plain pitch and one and a half at 0.75, so both
            // pass the end of the piece.
            for (var read = 0; read < 2 * music.Length / 4096 + 2; read++)
                Assert.Equal(Read(plain), Read(packed));
        }
    }

    /// <summary>
    /// A looping sound is read from runs of its clip: check each sample, and each blend of two, across a packed clip's blocks and
    /// from its end back to its start, in reads of uneven sizes.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    public void A_looping_sound_plays_every_sample_and_blends_neighbours_across_blocks_and_its_end(float pitch, bool packed)
    {
        var mixer = new Mixer();
        mixer.Add(new Sound(Task.FromResult(packed ? PackedClip.Pack(Saw) : Clip.Of(Saw)), 1, pitch, loop: true) { IsMusic = true });
        // The sizes run from 1 to 4099, and the first ten already add up to 14255 samples, past
        // the end of the 5000 even at half pitch.
        var output = Read(mixer, Enumerable.Range(1, 30).Select(i => i * i * 37 % 4099 + 1));

        // After the loop's fade-in.
        for (var i = 2000; i < output.Count; i++)
        {
            // At pitch 0.5, output 3 lies at 1.5 and is the mean of samples 1 and 2; after the
            // last sample the neighbour is the first. Halves are exact in a float, so no tolerance
            // is needed.
            var (at, fraction) = ((int)(i * pitch) % Saw.Length, i * pitch % 1);
            var expected = fraction == 0 ? Saw[at] : (Saw[at] + Saw[(at + 1) % Saw.Length]) / 2f;
            Assert.Equal(expected / short.MaxValue, output[i]);
        }
    }


    /// <summary>
    /// The value 16384 is half of a short's range. Only the looping form counts as music, so only
    /// that one follows the music's volume.
    /// </summary>
    private static Sound Level(bool loop) =>
        new(Task.FromResult(Clip.Of(Enumerable.Repeat((short)16384, 1000).ToArray())), 1, 1, loop) { IsMusic = loop };

    private static List<float> Read(Mixer mixer, IEnumerable<int> sizes) => [.. sizes.SelectMany(size => Read(mixer, size))];

    private static float[] Read(Mixer mixer, int size = 4096)
    {
        var output = new float[size];
        mixer.Read(output);
        return output;
    }
}
