/*
 * Clicks each active light, in list order, as many times as its own maxScrews, without checking
 * the result.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

public sealed class TollopHoliday2018Player : AutoPlayer<TollopHoliday2018Controller>
{
    private const double SecondsToFindTheFirst = 0.25;

    public override double PosterMoment => 0.5;
    public override (Vec2, float) PosterFrame => ((0.4, -0.2), 1.1f);

    protected override IEnumerator Play()
    {
        yield return Pause(SecondsToFindTheFirst);
        // The filter is lazy, so a light is tested when its turn comes, not at the start.
        foreach (var light in Game.lights.Where(light => light.Object.Active))
        {
            var aim = light.Object.Position + new Vec3(0, -0.75f, 0);
            for (var click = 0; click < light.maxScrews; click++) yield return Click(aim);
        }
    }
}
