/*
 * Presses beside the dryer and then circles the pointer round it without letting go.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class DryerPlayer : AutoPlayer<DryerSceneController>
{
    private const float Radius = 1.5f, DegreesPerSecond = 620;

    public override (Vec2, float) PosterFrame => ((0, -0.2), 1.1f);

    protected override IEnumerator Play()
    {
        var middle = Game.DryerAnim.Object.XY;
        yield return MoveTo(middle + Vec2.Right * Radius);
        yield return Press();
        // Scaling by the frame's real time keeps the turning rate the same at any frame rate; a
        // positive SpinDirection makes the angle fall.
        for (var angle = 0f; ; angle -= Game.SpinDirection * DegreesPerSecond * Clock.RealDelta)
        {
            Aim(middle + Vec2.FromAngle(angle) * Radius);
            yield return null;
        }
    }
}
