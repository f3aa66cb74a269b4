namespace Parlour.Engine.Audio;

/// <summary>What an instrument is made of: its envelope in seconds and its overtones.</summary>
/// <param name="Sustains">Whether a note keeps its level while held, or starts to die away at once.</param>
/// <param name="Partials">Each overtone's multiple of the pitch, its level, and how much faster than the note it fades.</param>
internal sealed record Timbre(float Attack, float Decay, bool Sustains, (float Ratio, float Level, float Damping)[] Partials)
{
    public static Timbre Of(Instrument instrument) => instrument switch
    {
        Instrument.Marimba => new(0.003f, 0.4f, false, [(1, 1, 0), (4, 0.3f, 2.5f), (9.9f, 0.06f, 6)]),
        Instrument.Bell => new(0.003f, 1.1f, false, [(1, 1, 0), (2, 0.35f, 0.6f), (3.01f, 0.16f, 1.4f), (5.43f, 0.07f, 3)]),
        Instrument.Pluck => new(0.004f, 0.6f, false, [(1, 1, 0), (2, 0.5f, 0.7f), (3, 0.3f, 1.5f), (4, 0.16f, 2.5f), (5, 0.08f, 4)]),
        Instrument.Keys => new(0.008f, 2.2f, false, [(1, 1, 0), (2, 0.28f, 0.8f), (3, 0.07f, 2), (7, 0.02f, 8)]),
        Instrument.Reed => new(0.012f, 0.15f, true, [(1, 1, 0), (2, 0.2f, 0), (3, 0.3f, 0), (5, 0.13f, 0.1f), (7, 0.05f, 0.2f)]),
        Instrument.Pad => new(0.9f, 2.5f, true, [(1, 1, 0), (1.003f, 0.5f, 0), (2.002f, 0.16f, 0)]),
        Instrument.Noise => new(0.004f, 0.2f, false, []),
        _ => new(0.004f, 0.18f, false, [(1, 1, 0)]),
    };
}
