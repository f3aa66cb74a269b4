namespace Parlour.Engine.Audio;

/// <summary>The mono samples of a sound, as a sound device's thread reads them.</summary>
internal abstract class Clip
{
    public abstract int Length { get; }

    public abstract short this[int index] { get; }

    /// <summary>Samples as they are, which any number of sounds may read at once.</summary>
    public static Clip Of(short[] samples) => new Plain(samples);

    /// <summary>
    /// The samples from <paramref name="index"/> on that lie together, at least one: to the end of the clip or of a part of it.
    /// The span is good until the clip is read again.
    /// </summary>
    public abstract ReadOnlySpan<short> From(int index);

    private sealed class Plain(short[] samples) : Clip
    {
        public override int Length => samples.Length;

        public override short this[int index] => samples[index];

        public override ReadOnlySpan<short> From(int index) => samples.AsSpan(index);
    }
}
