using Kablooey.Minigames.Seasonal;
using static Kablooey.Minigames.Seasonal.KorrowAustralianSummerController;

namespace Kablooey.Workbench;

public sealed class KorrowAustralianSummerPlayer : AutoPlayer<KorrowAustralianSummerController>
{
    private const float Stiffness = 1.6f, Damping = 2.2f;

    public override double PosterMoment => 0.2;
    public override (Vec2, float) PosterFrame => ((0, -0.6), 1.2f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            // Runs the leans that are yet to arrive through the rules, and brakes what the board will be doing by then.
            var (lean, momentum, push) = (Game.Rotation, Game.Momentum, TiltRange * Game.Sensitive);
            foreach (var tilt in LeansOnTheWay)
            {
                momentum += lean * Clock.RealDelta - tilt.X * push;
                lean += momentum * LeanRate * Clock.RealDelta;
            }
            var braking = Stiffness * lean + Damping * momentum * LeanRate;
            Steer((braking / (push * LeanRate * Clock.StepsPerSecond), 0));
            yield return null;
        }
    }
}
