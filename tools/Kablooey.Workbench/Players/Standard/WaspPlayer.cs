/*
 * Goes round the living wasps, aiming a little ahead of each and clicking once.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class WaspPlayer : AutoPlayer<WaspSceneController>
{
    public override double PosterMoment => 0.05;

    protected override IEnumerator Play()
    {
        while (true)
        {
            // The state is checked as each turn comes, so one that died meanwhile is skipped.
            foreach (var wasp in Game.Wasps.Where(wasp => wasp.State != WaspBehaviour.WaspState.Dead))
            {
                yield return Pause(0.15);
                yield return Until(() => Aim(wasp.Object.XY + wasp.Facing * Ahead));
                yield return Click();
            }
            // Also keeps the outer loop yielding when no wasp is left.
            yield return Settle();
        }
    }
}
