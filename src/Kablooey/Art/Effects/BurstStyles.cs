/*
 * Holds the particle recipes that Fx hands to Effect.Burst, which is told separately how many to
 * let go. Fx and Effect vary them through with expressions, which make a changed copy and leave
 * the shared recipe alone. Static fields are set from the top down and some recipes read earlier
 * fields, so their order matters.
 */
namespace Kablooey.Artwork;

/// <summary>The particles of the effects that happen once.</summary>
internal static class BurstStyles
{
    private static readonly Sheet Art = Sheets.Get("Effects");
    /// <summary>
    /// Must stay above Ripple, which would otherwise copy it while it is still unset.
    /// </summary>
    private static readonly Curve Widen = Curve.Straight((0, 0.25), (0.25, 0.7), (0.6, 0.93), (1, 1));

    /// <summary>
    /// BlastSmoke is made from this and keeps its sprite, Radius, Angle and Spin, so changes to
    /// those reach explosions too.
    /// </summary>
    public static readonly ParticleStyle Cloud = new(Art["puff"])
    {
        Life = (0.45, 0.6), Speed = (3.2, 4), Radius = 0.2, Drag = 6, Size = (0.65, 0.9), Angle = (-25, 25), Spin = (-50, 50),
    };

    /// <summary>
    /// Fx.Dust uses it twice, as it is and with Direction 170, the mirror image of 10, to kick up
    /// both sides.
    /// </summary>
    public static readonly ParticleStyle Grit = new(Art["smoke"])
    {
        Colors = [Palette.Cream], Life = (0.4, 0.6), Direction = 10, Spread = 20, Speed = (1.5, 5), Radius = 0.2, Drag = 5, Gravity = -1,
        Size = (0.35, 0.65), Spin = (-90, 90),
    };

    public static readonly ParticleStyle Star = new(Art["star"])
    {
        Life = (0.55, 0.75), Speed = (4, 5.5), Radius = 0.15, Drag = 4, Gravity = 3, Size = (0.7, 1.1), Angle = (0, 72), Spin = (-300, 300),
    };

    public static readonly ParticleStyle Spark = new(Art["spark"])
    {
        Colors = [Palette.Cream, Palette.Yellow, Palette.Yellow, Palette.Orange], Life = (0.3, 0.55), Speed = (3, 8), Drag = 4, Gravity = 6,
        Size = (0.6, 1.1), FacesMotion = true,
    };

    public static readonly ParticleStyle Bolt = new(Art["bolt"])
    {
        Life = (0.3, 0.4), Speed = (3, 4), Radius = 0.4, Drag = 6, Size = (0.8, 1.1), FacesMotion = true,
    };

    /// <summary>
    /// Effect.Towards can narrow the Spread but not widen it: asked for 60 it gives 60, asked for
    /// 120 it stays at 100.
    /// </summary>
    public static readonly ParticleStyle Drop = new(Art["drop"])
    {
        Colors = [Palette.Sky], Life = (0.6, 0.85), Spread = 100, Speed = (3.2, 6), Radius = 0.15, Gravity = 13,
        Size = (0.6, 1.2), FacesMotion = true,
    };

    /// <summary>
    /// Over its 0.9 seconds it swells past full size by about 0.07, settles by 0.14, holds until
    /// 0.72 and then shrinks to nothing. Fx.Splat gives its drops the same Colors, so both change
    /// together.
    /// </summary>
    public static readonly ParticleStyle Blot = new(Art["splat"])
    {
        Colors = [Palette.Green], Life = 0.9, Angle = (-30, 30), Size = 1.1,
        SizeOverLife = Curve.Straight((0, 0.3), (0.08, 1.12), (0.16, 1), (0.8, 1), (1, 0)),
    };

    /// <summary>
    /// The blast in Fx sets its own Colors, Spread, Speed and Size but keeps the Life, Gravity,
    /// Angle and Spin from here.
    /// </summary>
    public static readonly ParticleStyle Shard = new(Art["shard"])
    {
        Colors = [Palette.Brown], Life = (0.6, 0.9), Spread = 150, Speed = (2.5, 5.5), Gravity = 13,
        Size = (0.6, 1.2), Angle = (0, 360), Spin = (-500, 500),
    };

    /// <summary>
    /// Serves Fx.Hearts; the Heart in Fx.Love comes from StreamStyles.
    /// </summary>
    public static readonly ParticleStyle Heart = new(Art["heart"])
    {
        Life = (0.9, 1.2), Spread = 170, Speed = (2.5, 3.6), Radius = 0.2, Drag = 3.5f, Gravity = -2,
        Size = (0.7, 1.15), Angle = (-20, 20), Sway = 0.05f,
    };

    public static readonly ParticleStyle Sparkle = new(Art["sparkle"])
    {
        Colors = [Color.White, Palette.Yellow], Life = (0.5, 0.85), Speed = (1.5, 4.5), Radius = 0.2, Drag = 4.5f, Size = (0.5, 1.1),
    };

    public static readonly ParticleStyle Paper = new(Art["confetti"], Art["confetti"], Art["streamer"])
    {
        Colors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Purple, Palette.Pink],
        Life = (1.5, 2.3), Spread = 110, Speed = (4, 16), Drag = 3, Gravity = 5, Sway = 0.1f,
        Size = (0.8, 1.2), Angle = (0, 360), Spin = (-200, 200), Tumble = (1, 2.5),
        SizeOverLife = Curve.Straight((0, 1), (0.85, 1), (1, 0)),
    };

    public static readonly ParticleStyle Coin = new(Art["coin"])
    {
        Life = (0.9, 1.15), Spread = 65, Speed = (4.5, 7.5), Gravity = 14, Size = (0.85, 1.05), Angle = 90, Tumble = (1, 1.8),
    };

    public static readonly ParticleStyle Ripple = new(Art["ring"])
    {
        Life = 0.35, Size = 0.9, SizeOverLife = Widen, AlphaOverLife = ParticleStyle.Fade,
    };

    /// <summary>
    /// Keeps Ripple's widening and fading, so it grows along with the ring in Fx.Impact, only
    /// larger and a little quicker.
    /// </summary>
    public static readonly ParticleStyle Dashes = Ripple with { Sprites = [Art["hit"]], Life = 0.3, Size = 1.35, Angle = (0, 72) };

    public static readonly ParticleStyle BlastSmoke = Cloud with
    {
        Colors = [Palette.Grey, Palette.Cream],
        Life = (0.9, 1.4),
        Speed = (7, 10),
        Drag = 4,
        Gravity = -1,
        Size = (1.3, 2),
    };
}
