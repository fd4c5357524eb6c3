/*
 * Clicks over and over with no aim and no pause of its own, for as long as it is run.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

public sealed class GoldTrapPlayer : AutoPlayer<GoldTrapController>
{
    public override double PosterMoment => 0.5;
    public override (Vec2, float) PosterFrame => ((0, -0.9), 1.15f);

    protected override IEnumerator Play()
    {
        while (true) yield return Click();
    }
}
