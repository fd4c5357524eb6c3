/*
 * Flies to meet the drifting helmet while skirting asteroids, or dodges the helmet to lose,
 * steering anew each frame.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class SpaceAutoPlayer : AutoPlayer<SpaceSceneController>
{
    private const float Pace = 6, Eagerness = 0.35f, Berth = 2.4f;

    public override double PosterMoment => 0.92;
    public override (Vec2, float) PosterFrame => ((-2.4, -1.38), 1.65f);

    protected override IEnumerator Play()
    {
        var (body, helmet) = (Game.Player.Body, Game.Helmet.Object.Get<Body2D>());
        // Speed gained in a second at full tilt.
        var acceleration = SpacePlayer.Impulse * Tilt.DefaultRange * Clock.StepsPerSecond / body.Mass;
        while (true)
        {
            var (place, velocity) = Foresee(body, acceleration);
            // Flight time is guessed as distance over Pace: 12 units add 2 seconds of helmet
            // drift.
            var meeting = Game.WorldBounds.Clamp(helmet.Object.XY + helmet.Velocity * (Ahead + Vec2.Distance(place, helmet.Object.XY) / Pace));
            // Steers by the difference between wanted and foreseen velocity, which also brakes
            // sideways drift.
            Steer(((Heading(place, meeting) * Pace - velocity) * Eagerness).Limited(1));
            yield return null;
        }
    }

    // The helmet may well drift into someone who only waits for it.
    protected override IEnumerator Lose()
    {
        while (true)
        {
            var (own, helmet) = (Game.Player.Object.XY, Game.Helmet.Object.XY);
            var away = (own - helmet).Normalised;
            // The sign picks the sidestep that leads back towards the origin: at (2, 0) with away
            // (0, 1) it is (-1, 0).
            var sidestep = away.Rotated(90) * Maths.Sign(Vec2.Cross(own, away));
            Steer(Vec2.Distance(own, helmet) < 3.5f ? (away + sidestep).Normalised : Vec2.Zero);
            yield return null;
        }
    }

    private Vec2 Heading(Vec2 from, Vec2 to)
    {
        var way = (to - from).Normalised;
        foreach (var rock in Game.Asteroids.Select(asteroid => asteroid.Object.XY - from))
        {
            // A rock matters only if nearer than the target and within about 45 degrees of the
            // way.
            var isInTheWay = rock.Length < MathF.Min(Berth, Vec2.Distance(from, to)) && Vec2.Dot(rock.Normalised, way) > 0.7f;
            // The first such rock decides; one on the left turns the course right.
            if (isInTheWay) return way.Rotated(Vec2.Cross(way, rock) > 0 ? -55 : 55);
        }
        return way;
    }
}
