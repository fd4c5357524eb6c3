using Kablooey.Minigames.Seasonal;
using static Kablooey.Minigames.Seasonal.ChristmasTreeBalanceController;

namespace Kablooey.Workbench;

public sealed class ChristmasTreeBalancePlayer : AutoPlayer<ChristmasTreeBalanceController>
{
    private const float Stiffness = 1.6f, Damping = 2.2f;

    public override double PosterMoment => 0.25;
    public override (Vec2, float) PosterFrame => ((0, -0.2), 1.1f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            // The tree takes the tilt the other way about: leaning left pushes it left.
            var (lean, momentum, push) = (Game.Rotation, Game.Momentum, TiltRange * Game.Sensitive);
            foreach (var tilt in LeansOnTheWay)
            {
                momentum += lean * Clock.RealDelta + tilt.X * push;
                lean += momentum * LeanRate * Clock.RealDelta;
            }
            var braking = Stiffness * lean + Damping * momentum * LeanRate;
            Steer((-braking / (push * LeanRate * Clock.StepsPerSecond), 0));
            yield return null;
        }
    }

    /// <summary>Leans the way the tree already goes, since on a calm seed a tree left alone can stand until the time runs out.</summary>
    protected override IEnumerator Lose()
    {
        while (true)
        {
            Steer((Game.Rotation + Game.Momentum * LeanRate >= 0 ? 1 : -1, 0));
            yield return null;
        }
    }
}
