namespace Kablooey.Artwork;

/// <summary>
/// Reads notes written one word to a step: a pitch such as "C4" (middle C), "F#5" or "Bb3"; "-" holds the last note and "." rests.
/// "C4+E4" sounds together, "C4,D4" shares one step, and "|" marks a bar for the reader.
/// </summary>
internal static class NotePattern
{
    private const int ConcertA = 69;

    public static double Hertz(int key) => 440 * Signal.Semitones(key - ConcertA);

    public static string[] Steps(string pattern) => pattern.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static List<PatternNote> Read(string pattern)
    {
        var notes = new List<PatternNote>();
        string[] steps = Steps(pattern);
        int sounding = 0;
        for (int step = 0; step < steps.Length; step++)
        {
            string[] words = steps[step].Split(',');
            double share = 1.0 / words.Length;
            for (int i = 0; i < words.Length; i++)
            {
                if (words[i] == "-")
                {
                    for (int held = sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Steps = notes[held].Steps + share };
                    continue;
                }

                sounding = notes.Count;
                if (words[i] != ".")
                    notes.AddRange(words[i].Split('+').Select(name => new PatternNote(name, step + i * share, share)));
            }
        }

        return notes;
    }

    /// <summary>The piano key of a pitch such as "F#5", counted in semitones with middle C at 60.</summary>
    public static int Key(string pitch)
    {
        int key = PitchClass(pitch, out string octave);
        return octave is [>= '0' and <= '8'] ? key + 12 * (octave[0] - '0' + 1) : throw new FormatException($"'{pitch}' has no octave.");
    }

    /// <summary>Semitones above C of the letter and accidental that a name starts with.</summary>
    public static int PitchClass(string name, out string rest)
    {
        int letter = "C.D.EF.G.A.B".IndexOf(name[0]);
        if (letter < 0) throw new FormatException($"'{name}' is not a note.");
        int accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }
}

/// <summary>A word of a pattern, with its start and length in steps.</summary>
internal readonly record struct PatternNote(string Name, double Start, double Steps);
