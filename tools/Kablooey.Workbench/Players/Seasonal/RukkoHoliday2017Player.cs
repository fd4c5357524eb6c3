using Kablooey.Minigames.Seasonal;
using static Kablooey.Minigames.Seasonal.RukkoHoliday2017Controller;

namespace Kablooey.Workbench;

public sealed class RukkoHoliday2017Player : AutoPlayer<RukkoHoliday2017Controller>
{
    private const float Stiffness = 1.6f, Damping = 2.2f;

    public override double PosterMoment => 0.4;
    public override (Vec2, float) PosterFrame => ((0.5, 0), 1.05f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            // Runs the leans that are yet to arrive through the rules, and brakes what the ladder will be doing by then.
            var (lean, momentum, push) = (Game.Rotation, Game.Momentum, TiltRange * Game.Sensitive);
            foreach (var tilt in LeansOnTheWay)
            {
                momentum -= tilt.X * push;
                lean += momentum * LeanRate * Clock.RealDelta;
            }
            // It tips sooner away from the house, so it is held a little towards it.
            var braking = Stiffness * (lean + 0.03f) + Damping * momentum * LeanRate;
            Steer((braking / (push * LeanRate * Clock.StepsPerSecond), 0));
            yield return null;
        }
    }

    /// <summary>Pushes it over the way it tips soonest.</summary>
    protected override IEnumerator Lose()
    {
        while (true)
        {
            Steer((-1, 0));
            yield return null;
        }
    }
}
