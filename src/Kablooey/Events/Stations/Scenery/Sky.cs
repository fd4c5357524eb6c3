/*
 * Fills the air over a station with clouds, snow, floating or falling pieces and fireworks, called
 * by the designs on their "Life" object. Clouds are single sprites moved by Drifts, while the rest
 * are particles that go through Scatter, which starts each with two seconds' worth of them. Snows,
 * Floating and Falling vary the shared Airborne style by a "with" copy, so a change to Airborne
 * reaches all three. Fireworks has a style of its own.
 */
namespace Kablooey.Events;

/// <summary>What crosses, climbs or falls through the air over a station.</summary>
internal static class Sky
{
    /// <summary>Above the scenery's own order: in front of the platform, but behind the decorations and the cast.</summary>
    private const int WeatherOrder = 75;

    public static readonly Color[] Festive = [Palette.Yellow, Palette.Red, Palette.Sky, Palette.Purple, Palette.Green, Palette.Pink];

    /// <summary>
    /// A size over the particle's life: in a life of 5 seconds it grows for 0.5, holds, and shrinks
    /// away over the last 0.75, so nothing pops in or out.
    /// </summary>
    private static readonly Curve ComeAndGo = Curve.Straight((0, 0), (0.1, 1), (0.85, 1), (1, 0));
    private static readonly Curve Bloom = Curve.Smooth((0, 0.1), (0.3, 0.9), (1, 1.1));

    extension(SceneObject life)
    {
        public void Clouds(Sprite cloud)
        {
            // The larger a cloud, the faster it drifts, which gives depth. At 0.12 units a second,
            // this one needs 130 seconds for the full round of 15.6 units.
            life.Put(cloud, (-2.2, 3), 0.9).Drifts(0.12);
            life.Put(cloud, (2, 3.05), 0.6).Drifts(0.07);
            life.Put(cloud, (5.6, 2.9), 0.75).Drifts(0.1);
        }

        public void Snows()
        {
            var flake = Airborne(Fx.Art["dot"], [Color.White]) with { Direction = -90, Speed = (0.4, 0.8), Size = (0.25, 0.5) };
            // The taller area spreads the flakes over the whole view instead of a band at the top.
            // A rate of 16 puts 32 of them there at the start.
            life.Scatter(flake with { Area = (12.4, 7) }, (0, 1), rate: 16).Order = WeatherOrder;
        }

        // Speeds spread 30 percent to either side: 0.5 gives 0.35 to 0.65. The opening burst is
        // cut to a whole number, so a rate of 0.7 starts with one piece, and a rate below 0.5 with
        // none.
        public void Floating(Sprite sprite, float speed, float rate, params Color[] colours) =>
            life.Scatter(Airborne(sprite, colours) with { Speed = (speed * 0.7, speed * 1.3), Angle = (-10, 10) }, (0, 1.4), rate);

        public void Falling(Sprite sprite, float rate, params Color[] colours) =>
            life.Scatter(Airborne(sprite, colours) with { Direction = -70, Speed = (0.35, 0.6), Spin = (-90, 90) }, (0, 2.4), rate);

        public void Fireworks(Sprite burst, params Color[] colours)
        {
            var style = new ParticleStyle(burst)
            {
                Colors = colours,
                Area = (11.5, 1),
                Life = (1.5, 2),
                Size = (0.55, 1),
                Gravity = 0.15f,
                Angle = (0, 45),
                SizeOverLife = Bloom,
                AlphaOverLife = ParticleStyle.Fade,
            };
            life.Scatter(style, (0, 2.55), rate: 2.2f);
        }

        // The first few are there at once, so that a station never arrives with an empty sky.
        private Particles Scatter(ParticleStyle style, Vec2 at, float rate) =>
            life.Child("Air", at).Add(new Particles(style) { Rate = rate }).Burst((int)(rate * 2));
    }

    private static ParticleStyle Airborne(Sprite sprite, Color[] colours) => new(sprite)
    {
        Colors = colours,
        Area = (12.4, 2.4),
        Life = (4, 6),
        Spread = 20,
        Sway = 0.15f,
        Size = (0.6, 1),
        SizeOverLife = ComeAndGo,
    };
}
