/*
 * Drags active beans to their goals one at a time, up to three to win and one to lose.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class PlatformPlayer : AutoPlayer<PlatformSceneController>
{
    private const float Pace = 900;

    public override double PosterMoment => 0.6;
    public override (Vec2, float) PosterFrame => ((0, -0.3), 1.08f);

    protected override IEnumerator Play() => PullBack(3);

    protected override IEnumerator Lose() => PullBack(1);

    private IEnumerator PullBack(int count)
    {
        // The filter runs lazily, so a bean is checked when its turn comes.
        foreach (var bean in Game.Beans.Where(bean => bean.Object.Active).Take(count))
        {
            yield return Drag(Pace, bean.Object.XY + (0, 1.2), bean.Goal.XY + (0, 1));
        }
    }
}
