namespace Parlour.Engine.Audio;

/// <summary>One line of notes in a <see cref="SoundRecipe"/>, played on one instrument.</summary>
public sealed record Voice
{
    public Instrument Instrument { get; init; }

    /// <summary>
    /// One word for each step: a note ("C5"), a chord ("C4+E4+G4"), a rest (".") or a step more of the last note ("-").
    /// Bar lines ("|") are skipped. There are no sharps or flats, which keeps every sound in one key.
    /// </summary>
    public string Notes { get; init; } = "C5";

    /// <summary>Seconds from one word of <see cref="Notes"/> to the next.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>Seconds before the first note.</summary>
    public float At { get; init; }

    /// <summary>How many times the line is played in a row.</summary>
    public int Times { get; init; } = 1;

    /// <summary>Loudness relative to the recipe's other voices.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Seconds in which a note swells; the instrument's own when absent.</summary>
    public float? Attack { get; init; }

    /// <summary>Seconds in which a note dies away; the instrument's own when absent.</summary>
    public float? Decay { get; init; }

    /// <summary>Semitones by which each note glides while it sounds; negative glides down.</summary>
    public float Slide { get; init; }

    /// <summary>Reads <see cref="Notes"/> into single notes with their times in seconds.</summary>
    /// <exception cref="FormatException">A word is not a note, a chord, a rest or a hold.</exception>
    internal IEnumerable<(float Start, float Held, float Frequency)> ReadNotes()
    {
        var words = Notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length * Times; step++)
        {
            var index = step % words.Length;
            if (words[index] is "." or "-")
                continue;
            var steps = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[index].Split('+'))
                yield return (At + step * Step, steps * Step, FrequencyOf(note));
        }
    }

    private static float FrequencyOf(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '9'])
            throw new FormatException($"\"{note}\" is not a note: write a letter A to G and an octave, as in C5.");
        var semitonesFromA4 = "C.D.EF.G.A.B".IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }
}
