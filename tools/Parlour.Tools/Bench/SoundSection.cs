using Parlour.Engine.Audio;

namespace Parlour.Tools.Bench;

/// <summary>What the sound device's thread spends on the hub's music, read in blocks as the device asks for them.</summary>
internal sealed class SoundSection : IBenchSection
{
    private const int BlockSamples = 1024;
    private const int Turns = 30;

    public string Name => "sound";

    public IEnumerable<Figure> Measure()
    {
        // The hub's music, as the loader starts it.
        var music = Synthesiser.Render(new SoundLibrary().Find("MainScene")[0]);
        var (packed, plain) = (Playing(PackedClip.Pack(music)), Playing(Clip.Of(music)));
        var block = new float[BlockSamples];
        Samples packedTimes = new(), plainTimes = new();
        // In turns, so that whatever else the machine is doing weighs on both alike.
        for (var turn = 0; turn < Turns; turn++)
        {
            packedTimes.Time(() => MixSecond(packed));
            plainTimes.Time(() => MixSecond(plain));
        }

        yield return new("A second of the hub's music mixed from its packed form", 1000 * packedTimes.Median, "µs");
        yield return new("The same against mixing it as it was rendered", packedTimes.Median / plainTimes.Median, "times");

        void MixSecond(Mixer mixer)
        {
            for (var read = 0; read < Mixer.SampleRate / BlockSamples; read++)
                mixer.Read(block);
        }
    }

    private static Mixer Playing(Clip music)
    {
        var mixer = new Mixer();
        mixer.Add(new Sound(Task.FromResult(music), 1, 1, loop: true) { IsMusic = true });
        return mixer;
    }
}
