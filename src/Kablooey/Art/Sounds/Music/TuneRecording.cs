/*
 * Renders a tune into an interleaved stereo buffer, working from Record through Mix. The melody,
 * pad and backing methods only collect notes in _notes, while drums are mixed in at once; AddNotes
 * then renders the collected notes. Both routes end in Add, which writes the dry sound to the
 * output and a share to the mono _room buffer. AddRoom has to follow the last Add, since it turns
 * _room into reverberation, and Master comes last because it measures and scales the finished sum.
 */
namespace Kablooey.Artwork;

/// <summary>Plays a tune's parts into one stereo loop. Whatever rings past the end is heard at the start.</summary>
internal sealed class TuneRecording(Tune tune, SampleBuffer output) : IDisposable
{
    /// <summary>RMS of the whole, -21 dBFS. Played at half volume, that is about 8 dB below the effects.</summary>
    private const float Loudness = 0.09f;

    private const double RoomSeconds = 1.1;
    private const float RoomLevel = 0.2f;
    /// <summary>
    /// The right ear hears the reverberation this many frames ahead of the left, which spreads a
    /// mono room across the stereo image.
    /// </summary>
    private const int RoomWidthFrames = 490;
    private const double OffBeatAccent = 0.85, SoftHit = 0.55;
    private const double StrumSeconds = 0.006;
    /// <summary>
    /// Eight characters at half a step each fill exactly the last four steps of a section.
    /// </summary>
    private const string Fill = "x.oox.xx";

    /// <summary>
    /// The bass sends nothing to the room, as does the kick in PlayDrum.
    /// </summary>
    private static readonly Seat Lead = new(1, -0.05, 1), Doubling = new(0.4, 0.4, 1), Bass = new(0.62, 0, 0);
    private static readonly Seat Accompaniment = new(0.5, -0.4, 0.8), Pad = new(0.22, 0.45, 1);

    /// <summary>
    /// Holds one sample per frame where the output holds two, so its length is the loop's length in
    /// frames.
    /// </summary>
    private readonly SampleBuffer _room = new(tune.Frames);
    /// <summary>
    /// Lengths are rounded to the millisecond in the key, so notes that differ only by
    /// floating-point error share one recipe, made with the first one's exact length.
    /// </summary>
    private readonly Dictionary<(Instrument, int Key, int Milliseconds), (SoundRecipe Recipe, List<Entry> Entries)> _notes = [];
    private readonly Groove _groove = tune.Groove;
    /// <summary>
    /// Joined over the sections, so a chord's Start counts bars from the start of the tune, and
    /// "C,G7" gives each chord half a bar.
    /// </summary>
    private readonly List<PatternNote> _chords = NotePattern.Read(string.Join(' ', tune.Sections.Select(section => section.Chords)));

    public static void Record(Tune tune, SampleBuffer output)
    {
        using var recording = new TuneRecording(tune, output);
        recording.Mix();
    }

    /// <summary>
    /// Only the room is released here; the output belongs to the caller.
    /// </summary>
    public void Dispose() => _room.Dispose();

    private void Mix()
    {
        var start = 0;
        foreach (var section in tune.Sections)
        {
            var end = start + section.Bars * _groove.StepsPerBar;
            PlayMelody(section, start, end);
            PlayPad(section.Pad, start, end);
            // The range is half a step long, so the crash strikes just once, on the section's
            // first step.
            PlayDrum(Drum.Crash, "x", start, start + 0.5);
            PlayDrum(_groove.Drums.Any(part => part.Drum == Drum.Brush) ? Drum.Brush : Drum.Snare with { Volume = 0.3 }, Fill, end - 4, end);
            start = end;
        }

        PlayBacking();
        foreach (var (drum, hits) in _groove.Drums) PlayDrum(drum, hits, 0, tune.Steps);
        AddNotes();
        AddRoom();
        Master();
    }

    private void PlayMelody(TuneSection section, int start, int end)
    {
        // Checked bar by bar before the total, so the message can quote the faulty bar. A trailing
        // "|" also fails, as it leaves a bar of 0 steps.
        if (section.Melody.Split('|').FirstOrDefault(bar => NotePattern.Steps(bar).Length != _groove.StepsPerBar) is { } bar)
            throw new FormatException($"The bar '{bar}' does not have {_groove.StepsPerBar} steps.");
        if (NotePattern.Steps(section.Melody).Length != end - start)
            throw new FormatException($"The melody does not fit '{section.Chords}'.");

        foreach (var written in NotePattern.Read(section.Melody))
        {
            // The pattern counts steps from the start of its section; the shift places it in the
            // whole tune.
            var note = written with { Start = start + written.Start };
            Play(section.Lead, Lead, note, NotePattern.Key(note.Name));
            if (section.Doubling != null) Play(section.Doubling, Doubling, note, NotePattern.Key(note.Name));
        }
    }

    private void PlayPad(Instrument? pad, int start, int end)
    {
        if (pad == null) return;
        foreach (var bars in _chords)
        {
            // Converts bars to steps: half a bar in a groove of 8 steps becomes 4 steps.
            var note = new PatternNote(bars.Name, bars.Start * _groove.StepsPerBar, bars.Steps * _groove.StepsPerBar);
            if (note.Start >= start && note.Start < end) Play(pad, Pad, note, new Chord(note.Name).Keys);
        }
    }

    private void PlayBacking()
    {
        foreach (var note in Repeated(_groove.BassLine))
        {
            // A chord that has just arrived is announced by its root rather than its fifth.
            var chord = ChordAt(note.Start);
            var degree = chord.Root != ChordAt(note.Start - 1).Root && note.Name is "v" or "5" ? "1" : note.Name;
            // The chord two steps ahead is passed along too; near the end of the tune ChordAt
            // wraps it round to the opening chord.
            Play(_groove.Bass, Bass, note, chord.BassKey(degree, ChordAt(note.Start + 2)));
        }

        foreach (var note in Repeated(_groove.Accompaniment))
            Play(_groove.Chords, Accompaniment, note, ChordAt(note.Start).AccompanimentKeys(note.Name));
    }

    private void PlayDrum(Drum drum, string hits, double from, double to)
    {
        var samples = drum.Hit.RenderFaded();
        var seat = new Seat(drum.Volume, drum.Pan, Room: drum == Drum.Kick ? 0 : 0.4);
        // A character lasts half a step, and the pattern starts over from "from" whenever it runs
        // out.
        for (var i = 0; from + i / 2.0 < to; i++)
        {
            var hit = hits[i % hits.Length];
            if (hit != '.') Add(samples, seat, tune.SecondsAt(from + i / 2.0), hit == 'x' ? 1 : SoftHit);
        }
    }

    private void Play(Instrument instrument, Seat seat, PatternNote note, params int[] keys)
    {
        var start = tune.SecondsAt(note.Start);
        // Taken between two swung times, so the length follows the swing: at 132 beats and a swing
        // of 0.2, the first eighth of a beat lasts 0.273 seconds and the second 0.182.
        var seconds = tune.SecondsAt(note.Start + note.Steps) - start;
        // Dividing by the root of the key count keeps a chord from growing much louder than a
        // single note; three keys play at 0.58 each.
        var gain = (note.Start % 2 == 0 ? 1 : OffBeatAccent) / Math.Sqrt(keys.Length);
        foreach (var (index, key) in keys.Index())
        {
            var id = (instrument, key, (int)Math.Round(seconds * 1000));
            if (!_notes.TryGetValue(id, out var known)) _notes[id] = known = (instrument.Note(NotePattern.Hertz(key), seconds), []);
            // Keys enter 6 ms apart in the order given, so the third of a chord is 12 ms late.
            known.Entries.Add(new(seat, start + index * StrumSeconds, gain));
        }
    }

    /// <summary>Each note is made once and laid in wherever it is played, so only one is in memory at a time.</summary>
    private void AddNotes()
    {
        foreach (var (recipe, entries) in _notes.Values)
        {
            var samples = recipe.RenderFaded();
            foreach (var entry in entries) Add(samples, entry.Seat, entry.Seconds, entry.Gain);
        }
    }

    private void Add(float[] samples, Seat seat, double seconds, double gain)
    {
        var volume = gain * seat.Volume;
        // The squares of the two sides add up to twice the squared volume at any pan, so moving a
        // seat does not change its power.
        var left = (float)(volume * Math.Sqrt(1 - seat.Pan));
        var right = (float)(volume * Math.Sqrt(1 + seat.Pan));
        var room = (float)(volume * seat.Room);
        var stereo = output.Samples;
        var toRoom = _room.Samples;
        var frame = Signal.Frames(seconds);
        foreach (var sample in samples)
        {
            // Tested for every sample, so a tail that runs past the end carries on from frame 0,
            // which is what makes the loop seamless.
            if (frame >= toRoom.Length) frame -= toRoom.Length;
            stereo[2 * frame] += sample * left;
            stereo[2 * frame + 1] += sample * right;
            toRoom[frame++] += sample * room;
        }
    }

    private void AddRoom()
    {
        var stereo = output.Samples;
        var wet = _room.Samples;
        // Works in place, and loops so that the ring of the last notes is already there at the
        // start.
        Reverberation.Apply(wet, RoomSeconds, loops: true);
        for (var i = 0; i < wet.Length; i++)
        {
            stereo[2 * i] += wet[i] * RoomLevel;
            stereo[2 * i + 1] += wet[(i + RoomWidthFrames) % wet.Length] * RoomLevel;
        }
    }

    /// <summary>The few peaks where everyone lands together are rounded off, rather than making the whole tune quieter.</summary>
    private void Master()
    {
        // Room here is the headroom between the knee and the ceiling, not the reverberation.
        const float Knee = 0.6f, Room = Signal.Ceiling - Knee;
        var stereo = output.Samples;
        double energy = 0;
        foreach (var sample in stereo) energy += sample * sample;
        var gain = Loudness / (float)Math.Sqrt(energy / stereo.Length);
        foreach (ref var sample in stereo)
        {
            sample *= gain;
            // Tanh leaves the knee at slope 1 and flattens towards 1, so the curve has no corner
            // and stays within Signal.Ceiling. A sample one Room above the knee comes out 0.76 of
            // a Room above it.
            if (Math.Abs(sample) > Knee) sample = MathF.CopySign(Knee + Room * MathF.Tanh((Math.Abs(sample) - Knee) / Room), sample);
        }
    }

    private Chord ChordAt(double step)
    {
        // Adding the tune's length first lets step -1 wrap to the last step. With 8 steps to a
        // bar, step 4 is bar 0.5, which finds the second chord of "C,G7".
        var bar = (step + tune.Steps) % tune.Steps / _groove.StepsPerBar;
        return new(_chords.FindLast(chord => chord.Start <= bar).Name);
    }

    private IEnumerable<PatternNote> Repeated(string pattern)
    {
        var notes = NotePattern.Read(pattern);
        var length = NotePattern.Steps(pattern).Length;
        // Whole rounds only: a pattern whose length does not divide the tune leaves the remaining
        // steps without backing.
        return Enumerable.Range(0, tune.Steps / length)
            .SelectMany(round => notes.Select(note => note with { Start = note.Start + round * length }));
    }

    /// <summary>A player's volume, place from left (-1) to right (1), and share in the room's ring.</summary>
    private readonly record struct Seat(double Volume, double Pan, double Room);

    /// <summary>
    /// One playing of a rendered note, timed in seconds from the start of the loop.
    /// </summary>
    private readonly record struct Entry(Seat Seat, double Seconds, double Gain);
}
