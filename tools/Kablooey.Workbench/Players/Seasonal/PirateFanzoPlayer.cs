using Kablooey.Minigames.Seasonal;
using static Kablooey.Minigames.Seasonal.PirateFanzoSceneController;

namespace Kablooey.Workbench;

public sealed class PirateFanzoPlayer : AutoPlayer<PirateFanzoSceneController>
{
    private const float Stiffness = 1.6f, Damping = 2.2f;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((0, -0.8), 1.15f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            // Runs the leans that are yet to arrive through the rules, and brakes what he will be doing by then.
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

    /// <summary>At the easy end he would reach the sand before the plank threw him off by itself: so lean with him.</summary>
    protected override IEnumerator Lose()
    {
        while (true)
        {
            Steer((-MathF.Sign(Game.Rotation), 0));
            yield return null;
        }
    }
}
