/*
 * Polls for the first distraction that is on, in array order, and clicks it, again and again.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

public sealed class TurkeyPlayer : AutoPlayer<TurkeyController>
{
    public override double PosterMoment => 0.6;

    protected override IEnumerator Play()
    {
        while (true)
        {
            var going = Array.Find(Game.distractions, distraction => distraction.IsOn);
            // Find gives null when nothing is on, and the null yield then waits before looking
            // again.
            yield return going == null ? null : Stop(going);
        }
    }

    private IEnumerator Stop(TurkeyDistraction distraction)
    {
        yield return Click(distraction.Object.Position + (Vec3)distraction.Object.Get<BoxCollider>().Offset);
        yield return Settle();
    }
}
