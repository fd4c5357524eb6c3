/*
 * Play and Lose share PullDown and differ only in how many beans they ask for, NumberOfBeans or
 * one.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Pulls each bean that is out straight down past its hole, one after another.</summary>
public sealed class WembleWinter2020Player : AutoPlayer<WembleWinter2020SceneController>
{
    private const float Pace = 1500;

    public override double PosterMoment => 0.55;

    protected override IEnumerator Play() => PullDown(WembleWinter2020SceneController.NumberOfBeans);

    protected override IEnumerator Lose() => PullDown(1);

    private IEnumerator PullDown(int count)
    {
        // ToList fixes the choice before the first drag, so a bean changing state cannot disturb
        // the loop; too few active beans just make a shorter list.
        foreach (var bean in Game.Beans.Where(bean => bean.Object.Active).Take(count).ToList())
        {
            yield return Drag(Pace, bean.Object.Position + new Vec3(0, 1.3f, 0), bean.Goal.Position + new Vec3(0, 0.9f, 0));
        }
    }
}
