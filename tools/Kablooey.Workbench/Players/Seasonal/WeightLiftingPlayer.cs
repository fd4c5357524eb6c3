/*
 * Clicks over and over for as long as Play is run, without looking at the game's state.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

public sealed class WeightLiftingPlayer : AutoPlayer<WeightLiftingController>
{
    public override double PosterMoment => 0.6;
    public override (Vec2, float) PosterFrame => ((0, -0.6), 1.1f);

    protected override IEnumerator Play()
    {
        while (true) yield return Click();
    }
}
