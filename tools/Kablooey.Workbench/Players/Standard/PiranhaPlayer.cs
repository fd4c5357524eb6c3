/*
 * Looks for a rearing fish each frame and clicks the first it finds.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class PiranhaPlayer : AutoPlayer<PiranhaSceneController>
{
    public override double PosterMoment => 0.085;
    public override (Vec2, float) PosterFrame => ((-0.3, 0.1), 1.25f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            var fish = Game.FishParent.FindAllBelow<PiranhaBehaviour>().Find(fish => fish.CurrentState == PiranhaBehaviour.State.Rearing);
            // With no such fish, null waits a frame before the next search.
            yield return fish == null ? null : Flick(fish);
        }
    }

    private IEnumerator Flick(PiranhaBehaviour fish)
    {
        yield return Click(fish.Object.XY);
        // Lets the click reach the game, or the same fish could be picked again.
        yield return Settle();
    }
}
