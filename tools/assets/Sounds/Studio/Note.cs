namespace Velmo.AssetTool.Sounds;

enum Ornament
{
    None,
    /// <summary>Slides up into the pitch. Written <c>^A4</c>.</summary>
    Scoop,
    /// <summary>A string is plucked again and again; a flute shakes more deeply. Written <c>~A4</c>.</summary>
    Tremolo,
}

/// <param name="Force">From 0 to 1. A stronger note is louder and, on most instruments, brighter.</param>
readonly record struct Note(double Hertz, double Seconds, double Force = 1, Ornament Ornament = Ornament.None)
{
    /// <summary>Reads a note such as <c>A4</c>, <c>Eb5</c> or <c>^D5</c>.</summary>
    public static Note Parse(string text, double seconds, double force = 1)
    {
        var ornament = text[0] switch { '^' => Ornament.Scoop, '~' => Ornament.Tremolo, _ => Ornament.None };
        string name = text.TrimStart('^', '~');
        int degree = "C D EF G A B".IndexOf(name[0]);
        if (degree < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"'{text}' is not a note.");
        int aboveMiddleC = degree - (name[1] == 'b' ? 1 : 0) + 12 * (name[^1] - '4');
        return new Note(440 * Signal.Semitones(aboveMiddleC - 9), seconds, force, ornament);
    }
}

delegate float[] Instrument(Note note, Random random);

delegate float[] Drum(double force, Random random);

/// <summary>An instrument or a drum with its level and its place from left (-1) to right (1).</summary>
sealed record Seat<TSound>(TSound Sound, double Decibels, double Pan = 0);
