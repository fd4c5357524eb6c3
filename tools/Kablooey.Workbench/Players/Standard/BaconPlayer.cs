/*
 * Steers the butter by tilt to each spot in list order, moving on once the spot is covered or the
 * foreseen place is within Reach, then levels the tilt and starts the list again.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class BaconPlayer : AutoPlayer<BaconController>
{
    private const float Pace = 4.5f, Eagerness = 0.3f;

    /// <summary>A spot this near to where the butter is about to be is as good as done.</summary>
    private const float Reach = 0.7f;

    public override double PosterMoment => 0.5;
    public override (Vec2, float) PosterFrame => (Vec2.Zero, 1);

    protected override IEnumerator Play()
    {
        var body = Game.Butter.Body;
        var acceleration = ButterHandler.Impulse * Tilt.DefaultRange * Clock.StepsPerSecond / body.Mass;
        while (true)
        {
            foreach (var spot in Game.PukeSegments)
            {
                while (!spot.IsCovered && Foresee(body, acceleration) is var (place, velocity) && Vec2.Distance(place, spot.Object.XY) > Reach)
                {
                    // The wanted velocity is 6.75 towards the spot; its difference from the
                    // foreseen one is cut to a length of 1 / 0.3, about 3.33, so the lean is at
                    // most 1 long.
                    Steer(((spot.Object.XY - place).Normalised * Pace * 1.5f - velocity).Limited(1 / Eagerness) * Eagerness);
                    yield return null;
                }
            }
            Steer(Vec2.Zero);
            yield return null;
        }
    }
}
