namespace Parlour.Engine.Audio;

/// <summary>The tone colours that a <see cref="Voice"/> can choose from.</summary>
public enum Instrument
{
    /// <summary>A pure, short tone; with a slide it makes pops, drops and thuds.</summary>
    Sine,
    Marimba,
    Bell,
    Pluck,

    /// <summary>A mellow electric piano.</summary>
    Keys,

    /// <summary>A bright, reedy tone that lasts as long as it is held.</summary>
    Reed,

    /// <summary>A soft, slowly swelling tone that lasts as long as it is held.</summary>
    Pad,

    /// <summary>A band of noise around the note; with a slide it makes swishes and crashes.</summary>
    Noise,
}
