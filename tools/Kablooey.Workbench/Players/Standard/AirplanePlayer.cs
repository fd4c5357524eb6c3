/*
 * Clicks whenever the plane's height, carried forward by Ahead at its present velocity, would fall
 * below LowestHeight.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class AirplanePlayer : AutoPlayer<AirplaneSceneController>
{
    private const float LowestHeight = 0.05f;

    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((-1.4, 0.6), 1.35f);


    protected override IEnumerator Play()
    {
        var plane = Game.Airplane;
        while (true)
        {
            yield return Until(() => plane.Object.Y + plane.Velocity.Y * Ahead < LowestHeight);
            yield return Click();
            // Gives the click time to show in the plane's velocity, or the same dip could trigger
            // another.
            yield return Pause(2 * Ahead);
        }
    }
}
