using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

public sealed class BingeMeterPlayer : AutoPlayer<BingeMeterController>
{
    public override double PosterMoment => 0.3;
    public override (Vec2, float) PosterFrame => ((-1.2, -0.3), 1.05f);

    // A steady five clicks a second keeps the meter topped up at every difficulty; the meter never asks for more.
    protected override IEnumerator Play()
    {
        while (true)
        {
            yield return Click();
            yield return Pause(0.12);
        }
    }
}
