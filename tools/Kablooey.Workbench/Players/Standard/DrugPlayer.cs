/*
 * Waits for the bat on the current side to be active and idle, then drags from the centre to the
 * opposite side.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class DrugPlayer : AutoPlayer<DrugSceneController>
{
    public override double PosterMoment => 0.24;

    protected override IEnumerator Play()
    {
        while (true)
        {
            yield return Until(() => Game.BatOn(Game.CurrentSide) is { Object.Active: true, ClipName: DrugSceneController.IdleClip });
            yield return Pause(0.1);
            // With CurrentSide 1 the drag ends at (-1, 0).
            yield return Drag(1500, (0, 0), (-Game.CurrentSide, 0));
            yield return Settle();
        }
    }
}
