using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Clicks for a step and, keeping time with the steps as a person would, clicks again just after each one ends.</summary>
public sealed class WrennaEaster2021Player : AutoPlayer<WrennaEaster2021Controller>
{
    private const double Breath = 0.06;

    public override double PosterMoment => 0.5;

    protected override IEnumerator Play()
    {
        yield return MoveTo(new Vec3(0, 1, 0));
        while (true)
        {
            yield return Click();
            yield return Settle();
            var left = Game.SneakingBean.Length - Game.SneakingBean.Time;
            yield return Pause(left + Breath - Ahead);
        }
    }

    /// <summary>Clicks twice in quick succession.</summary>
    protected override IEnumerator Lose()
    {
        yield return Click(new Vec3(0, 1, 0));
        yield return Pause(0.1);
        yield return Click();
    }
}
