namespace Kablooey.Artwork;

/// <summary>A stretch of a tune: a chord for each bar ("C,G7" shares one), and a melody with a word for each eighth note.</summary>
public sealed record TuneSection(Instrument Lead, string Chords, string Melody)
{
    /// <summary>Plays quietly along with the lead.</summary>
    public Instrument? Doubling { get; init; }

    /// <summary>Holds the chords behind everything else.</summary>
    public Instrument? Pad { get; init; }

    internal int Bars => NotePattern.Steps(Chords).Length;
}

/// <summary>A seamless piece of music; assign it to a <see cref="Sound"/> to play it.</summary>
public sealed record Tune(double BeatsPerMinute, Groove Groove, params TuneSection[] Sections)
{
    /// <summary>How late the second eighth of each beat comes, in eighths: 0 is straight and a third is a full shuffle.</summary>
    public double Swing { get; init; }

    internal int Steps => Sections.Sum(section => section.Bars) * Groove.StepsPerBar;

    internal int Frames => Signal.Frames(SecondsAt(Steps));

    public static implicit operator Sound(Tune tune) =>
        new(tune.Frames, output => TuneRecording.Record(tune, output), channels: 2, seamless: true);

    internal double SecondsAt(double step)
    {
        var inBeat = step % 2;
        return (step + Swing * Math.Min(inBeat, 2 - inBeat)) * 30 / BeatsPerMinute;
    }
}
