namespace Kablooey.Artwork;

/// <summary>A chord read from its symbol, such as "C", "F#m" or "Bb7", and the keys that a band plays for it.</summary>
internal sealed class Chord
{
    /// <summary>E2 and G3: the bass and the chords each keep to the octave above these, out of the melody's way.</summary>
    private const int LowestRoot = 40, LowestChordKey = 55;

    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        Root = Fold(NotePattern.PitchClass(symbol, out var quality), LowestRoot);
        _intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "6" => [0, 4, 7, 9],
            "dim" => [0, 3, 6, 9],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };
        Keys = [.. _intervals.Select(interval => Fold(Root + interval, LowestChordKey)).Order()];
    }

    public int Root { get; }

    /// <summary>Folded into one octave, so that a change of chord moves each voice only a little.</summary>
    public int[] Keys { get; }

    /// <summary>
    /// A word of a bass pattern: 1, 3, 5 or 8 above the root, "v" for the fifth below it, or "&gt;" to lead into the next chord.
    /// </summary>
    public int BassKey(string degree, Chord next) => degree switch
    {
        "1" => Root,
        "3" => Root + _intervals[1],
        "5" => Root + _intervals[2],
        "8" => Root + 12,
        "v" => Root + _intervals[2] - 12,
        ">" => next.Root - 1,
        _ => throw new FormatException($"'{degree}' is not a bass degree."),
    };

    /// <summary>A word of an accompaniment: "x" for the whole chord, or a number that counts its notes upwards from 1.</summary>
    public int[] AccompanimentKeys(string word)
    {
        if (word == "x") return Keys;
        var (octave, index) = Math.DivRem(word[0] - '1', Keys.Length);
        return [Keys[index] + 12 * octave];
    }

    private static int Fold(int key, int lowest) => lowest + ((key - lowest) % 12 + 12) % 12;
}
