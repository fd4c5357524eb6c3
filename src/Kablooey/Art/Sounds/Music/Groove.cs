/*
 * Lists the styles in which a band can back a tune. A groove merely stores its patterns as text: a
 * bass degree that Chord does not know throws only when it is turned into a key. Patterns in one
 * groove may differ in length, but each fills whole bars or divides a bar evenly. With 8 steps a
 * bar takes 8 bass words or 16 drum letters, with 6 steps 6 or 12.
 */
using static Kablooey.Artwork.Drum;

namespace Kablooey.Artwork;

/// <summary>
/// How a band backs a melody. Bass and accompaniment have a word for each eighth note (see <see cref="Chord"/>), and drums a letter
/// for each sixteenth: "x" is a hit, "o" a soft one. Every pattern repeats to the end of the tune.
/// </summary>
public sealed record Groove(Instrument Bass, string BassLine, Instrument Chords, string Accompaniment, params (Drum Drum, string Hits)[] Drums)
{
    /// <summary>
    /// The bass runs for 16 eighths, or two bars, the kick for 16 sixteenths, or one, and the hat
    /// for half a bar. The bass alone tells the two bars apart.
    /// </summary>
    public static readonly Groove Oompah = new(Instrument.Tuba, "1 . . . v . . . | 1 . . . v . 3 .", Instrument.Ukulele, ". . x . . . x x",
        (Kick, "x.......x......."), (Clap, "....x.......x..."), (Hat, "x.o.x.o."));

    /// <summary>
    /// The block has 32 letters and so varies over two bars. The "&gt;" plays one key below the
    /// root of the coming chord: before a G, whose root is key 43, it is 42.
    /// </summary>
    public static readonly Groove Chug = new(Instrument.Bass, "1 - . 1 5 - . . | 1 - . 1 v - > .", Instrument.Ukulele, ". . x . . x . x",
        (Kick, "x.......o......."), (Brush, "o.o.x.o."), (Block, "..............o............o..o."));

    public static readonly Groove Polka = new(Instrument.Tuba, "1 . v . 1 . v . | 1 . v . 1 . 3 .", Instrument.Piano, ". x",
        (Kick, "x..."), (Snare, "..o...x."), (Hat, "x.oo"));

    /// <summary>
    /// "x,." splits an eighth into a chord and a rest, so the organ's stabs are half as long as
    /// with a plain "x".
    /// </summary>
    public static readonly Groove Ska = new(Instrument.Bass, "1 - 3 - 5 - 3 - | 1 - 5 - 8 5 > -", Instrument.Organ, ". x,.",
        (Kick, "x.......x.o....."), (Snare, "....x..."), (Hat, "o.x."));

    public static readonly Groove Disco = new(Instrument.RubberBass, "1 8 1 8 1 8 5 8", Instrument.Piano, "x . . x . . x .",
        (Kick, "x..."), (Clap, "....x..."), (OpenHat, "..x."), (Shaker, "xo"));

    public static readonly Groove Chase = new(Instrument.RubberBass, "1 1 8 1 v 1 8 5", Instrument.Pizzicato, "x . x x . x x .",
        (Kick, "x...x...x...x.o."), (Snare, "....x.......x..o"), (Hat, "xoxo"), (Block, "x..x..x........."));

    public static readonly Groove Stroll = new(Instrument.Bass, "1 - 3 - 5 - > -", Instrument.Piano, "x . . x - . . .",
        (Kick, "o......."), (Brush, "....x..."), (Hat, "x...x.o."));

    public static readonly Groove Bossa = new(Instrument.Bass, "1 - - 5 5 - - 1", Instrument.Ukulele, "x - . x - . x - | . . x - . x - .",
        (Kick, "o.....o.o.....o."), (Block, "o.....o.....o.......o.....o....."), (Shaker, "x.o."));

    public static readonly Groove Calypso = new(Instrument.Bass, "1 - . 3 - . 5 .", Instrument.Marimba, ". x . x . x x .",
        (Kick, "x......."), (Conga, "......x.....x.o."), (Shaker, "x.oo"), (Block, "x.....x.....x..."));

    public static readonly Groove March = new(Instrument.Tuba, "1 . . . v . . . | 1 . v . 1 . 3 .", Instrument.Brass, ". . x,. . . . x,. .",
        (Kick, "x......."), (Snare, "o...x.ooo...x...o...x.ooo.oox.o."));

    /// <summary>
    /// "1+8" sounds the root together with its octave in one step.
    /// </summary>
    public static readonly Groove Sleigh = new(Instrument.Pizzicato, "1+8 . . . 5 . . .", Instrument.Piano, ". . x . . . x .",
        (Kick, "o......."), (Jingle, "x.o."), (Block, "x......."), (LowBlock, "....x..."));

    /// <summary>
    /// The numbers count up the keys of the chord. For C these are 55, 60 and 64, so 4 runs past
    /// the end and gives the first key an octave higher, 67. A chord of four notes, such as C7, has
    /// a fourth key of its own.
    /// </summary>
    public static readonly Groove Hoedown = new(Instrument.Bass, "1 - . . v - . .", Instrument.Banjo, "1 2 3 1 2 4 3 2",
        (Kick, "x......."), (Clap, "....x..."), (Brush, "o.oo"));

    public static readonly Groove Creep = new(Instrument.Tuba, "1 . . . v . . > ", Instrument.Organ, ". . x,. . . . x,. .",
        (Kick, "x......."), (LowBlock, "....x.......x.o."), (Hat, "o.o."));

    public static readonly Groove Parade = new(Instrument.Bass, "1 - - . v - 1 .", Instrument.Harp, "1 3 4 3 2 3 4 3",
        (Tom, "x.....o.x...o.o."), (Block, "....x..o....x..."), (Jingle, "....x..."));

    /// <summary>
    /// Six eighths make three beats of two. The harp's words 2 and 4 and the brush's letters 4 and
    /// 8, counted from 0, both mark the second and third beats, after bass and kick on the first.
    /// </summary>
    public static readonly Groove Waltz = new(Instrument.Bass, "1 - - - . . | v - - - . .", Instrument.Harp, ". . x . x .",
        (Brush, "....o...o..."), (Kick, "o..........."))
    { StepsPerBar = 6 };

    /// <summary>
    /// The same six eighths fall into two groups of three here: the bass plays on 0 and 3, the
    /// accordion on 2 and 5.
    /// </summary>
    public static readonly Groove Jig = new(Instrument.Bass, "1 - . v - .", Instrument.Accordion, ". . x . . x",
        (Tom, "x...o.x.o.o."), (Jingle, "......x....."))
    { StepsPerBar = 6 };

    /// <summary>
    /// Counts eighth notes, so a bar has twice as many drum letters. Each groove gets 8 while it is
    /// constructed, before the braces of Waltz and Jig set 6; standing below them makes no
    /// difference to an instance property.
    /// </summary>
    public int StepsPerBar { get; init; } = 8;
}
