/*
 * Holds the shared, read-only looks of particles for fire, water, weather and the like, set up
 * once when the class is first used. A style is either built on sprites of the Effects sheet or
 * copied from another style by a with expression, so whatever a copy does not name follows its
 * source, often one in BurstStyles. Directions are in degrees, with 90 up and -90 down. Field
 * order matters: static initialisers run from top to bottom, and the styles read Art, the curves
 * and Heart from above them.
 */
namespace Kablooey.Artwork;

/// <summary>The particles of the effects that go on.</summary>
internal static class StreamStyles
{
    private static readonly Sheet Art = Sheets.Get("Effects");
    /// <summary>
    /// Pairs are share of life and size factor: a quarter at birth, 0.65 after 30% of the life,
    /// 1.15 at the end. Soot of size 0.7 to 1 thus ends at 0.805 to 1.15.
    /// </summary>
    private static readonly Curve Grow = Curve.Straight((0, 0.25), (0.3, 0.65), (1, 1.15));
    /// <summary>
    /// Zero at both ends, so a particle neither pops in nor disappears at full size.
    /// </summary>
    private static readonly Curve Swell = Curve.Straight((0, 0), (0.4, 1), (1, 0));

    public static readonly ParticleStyle Soot = new(Art["smoke"])
    {
        Colors = [Color.Rgb(0x6b6285)], EndColor = Palette.Grey, Life = (1.2, 1.6), Spread = 25, Speed = (1.1, 1.5), Sway = 0.07f,
        Size = (0.7, 1), Angle = (-30, 30), Spin = (-30, 30), SizeOverLife = Grow,
        AlphaOverLife = Curve.Straight((0, 0.95), (0.5, 0.8), (1, 0)),
    };

    /// <summary>
    /// The negative gravity drives flames upwards, while the size curve thins them to a tenth by
    /// the end.
    /// </summary>
    public static readonly ParticleStyle Flame = new(Art["flame"])
    {
        Life = (0.5, 0.7), Spread = 14, Speed = (0.7, 1.3), Area = (0.6, 0.1), Gravity = -3.5f, Size = (0.9, 1.4), Angle = (-10, 10),
        SizeOverLife = Curve.Straight((0, 0.6), (0.2, 1), (1, 0.1)),
    };

    public static readonly ParticleStyle Ember = new(Art["ember"])
    {
        Colors = [Palette.Yellow], EndColor = Palette.Red, Life = (0.6, 0.9), Spread = 40, Speed = (1.4, 2.2),
        Area = (0.5, 0.1), Sway = 0.08f, Size = (0.2, 0.32),
    };

    public static readonly ParticleStyle FuseSpark = BurstStyles.Spark with { Life = (0.2, 0.35), Speed = (2.5, 4.5), Size = (0.5, 0.85) };

    public static readonly ParticleStyle Arc = BurstStyles.Bolt with { Radius = (0.7, 0.9), Speed = 1.5, Size = (0.6, 0.95) };

    public static readonly ParticleStyle Drip = BurstStyles.Drop with
    {
        Direction = -90,
        Spread = 0,
        Speed = 0.2,
        Radius = 0,
        Area = (0.3, 0),
        Gravity = 6,
        Life = 0.8,
        Size = (0.7, 1),
    };

    /// <summary>
    /// Both curves turn at 0.94, so that the bubble swells to 1.4 just as it fades, which reads as
    /// a pop. In a life of 1.2 to 1.9 that takes about 0.07 to 0.11; move both points together.
    /// </summary>
    public static readonly ParticleStyle Bubble = new(Art["bubble"])
    {
        Life = (1.2, 1.9), Spread = 30, Speed = (0.7, 1.3), Area = (0.5, 0.1), Gravity = -0.3f, Sway = 0.1f, Size = (0.35, 1),
        SizeOverLife = Curve.Straight((0, 0.2), (0.15, 0.9), (0.94, 1), (1, 1.4)),
        AlphaOverLife = Curve.Straight((0, 1), (0.94, 1), (1, 0)),
    };

    public static readonly ParticleStyle Streak = new(Art["streak"])
    {
        Life = (0.3, 0.4), Direction = 180, Spread = 0, Speed = (3.5, 5), Area = (0.4, 1.4), Size = (0.6, 1.1), FacesMotion = true,
    };

    public static readonly ParticleStyle Trail = BurstStyles.Grit with { Direction = 90, Spread = 120, Speed = (0.6, 1.5), Radius = 0 };

    public static readonly ParticleStyle Bead = BurstStyles.Drop with
    {
        Colors = [Color.Rgb(0xbfeaff)],
        Life = 0.5,
        Spread = 140,
        Speed = (1.8, 2.4),
        Radius = 0.65,
        Gravity = 6,
        Size = (0.8, 1.05),
    };

    public static readonly ParticleStyle Heart = BurstStyles.Heart with
    {
        Life = 1.5,
        Spread = 70,
        Speed = 1,
        Drag = 0,
        Gravity = 0,
        Sway = 0.1f,
    };

    public static readonly ParticleStyle Z = new(Art["z"])
    {
        Colors = [Color.Rgb(0xd9e6ff)], Life = 2, Direction = 62, Spread = 6, Speed = 0.8, Sway = 0.06f, Angle = (-18, 10), Size = 1.1,
        SizeOverLife = Grow, AlphaOverLife = ParticleStyle.Fade,
    };

    /// <summary>
    /// Copied from the Heart above, not the one in BurstStyles, so changes to that float, such as
    /// its Life of 1.5, reach the notes too.
    /// </summary>
    public static readonly ParticleStyle Note = Heart with
    {
        Sprites = [Art["note"], Art["notes"]],
        Colors = [Palette.Yellow, Palette.Pink, Palette.Sky, Palette.Green],
        Size = (0.8, 1),
    };

    /// <summary>
    /// With no speed and no radius, Area alone scatters the twinkles; each stays put while Swell
    /// opens and closes it.
    /// </summary>
    public static readonly ParticleStyle Twinkle = BurstStyles.Sparkle with
    {
        Speed = 0,
        Radius = 0,
        Area = (1.6, 1.6),
        Life = (0.6, 0.9),
        SizeOverLife = Swell,
    };

    // Weather appears anywhere on the screen, so that it need not be waited for.
    public static readonly ParticleStyle Flake = new(Art["dot"], Art["dot"], Art["snowflake"])
    {
        Life = (3, 4), Direction = -90, Spread = 20, Speed = (0.6, 1.1), Area = (13, 8.5), Radius = -1,
        Sway = 0.12f, Size = (0.35, 0.8), Spin = (-60, 60),
        SizeOverLife = Curve.Straight((0, 0), (0.15, 1), (0.85, 1), (1, 0)),
    };

    /// <summary>
    /// At -100 the rain falls ten degrees off vertical, towards the left, and FacesMotion turns the
    /// streaks to match.
    /// </summary>
    public static readonly ParticleStyle Raindrop = new(Art["streak"])
    {
        Colors = [Color.Rgb(0xd9f1ff).WithAlpha(0.7f)], Life = 0.5, Direction = -100, Spread = 0, Speed = (9, 12),
        Area = (14, 9), Radius = -2.5,
        Size = (0.5, 0.75), FacesMotion = true,
    };

    /// <summary>
    /// Drag and gravity are zeroed to keep the fall steady: at speed 2 to 3, a Life of 4 covers 8
    /// to 12 units.
    /// </summary>
    public static readonly ParticleStyle FallingPaper = BurstStyles.Paper with
    {
        Life = 4,
        Direction = -90,
        Spread = 0,
        Speed = (2, 3),
        Area = (13, 0),
        Radius = -3.8,
        Drag = 0,
        Gravity = 0,
    };
}
