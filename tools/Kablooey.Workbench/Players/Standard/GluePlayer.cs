/*
 * Keeps the lean near zero by steering against its forecast value and speed.
 */
using Kablooey.Minigames.Standard;
using static Kablooey.Minigames.Standard.GlueSceneController;

namespace Kablooey.Workbench;

public sealed class GluePlayer : AutoPlayer<GlueSceneController>
{
    private const float Stiffness = 1.6f, Damping = 2.2f;

    public override double PosterMoment => 0.12;
    public override (Vec2, float) PosterFrame => ((0, 0.2), 1.18f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            var (lean, momentum, push) = (Game.Rotation, Game.Momentum, TiltRange * Game.Sensitive);
            // Tilts already sent but not yet felt are played forward first, or the same lean would
            // be corrected twice.
            foreach (var tilt in LeansOnTheWay)
            {
                momentum += lean * Clock.RealDelta - tilt.X * push;
                lean += momentum * LeanRate * Clock.RealDelta;
            }
            var braking = Stiffness * lean + Damping * momentum * LeanRate;
            // Braking is a wanted acceleration of the lean; dividing by what full tilt achieves in
            // a second turns it into a tilt.
            Steer((braking / (push * LeanRate * Clock.StepsPerSecond), 0));
            yield return null;
        }
    }
}
