using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Watches Santa and clicks as soon as he glows, a reaction's time later.</summary>
public sealed class SantaHoliday2017Player : AutoPlayer<SantaHoliday2017Controller>
{
    public override double PosterMoment => 0.9;

    protected override IEnumerator Play()
    {
        yield return MoveTo(new Vec3(0, 0.5f, 0));
        yield return Until(() => Game.IsGlowing);
        yield return Click();
    }

    /// <summary>Clicks while Santa is still fidgeting.</summary>
    protected override IEnumerator Lose()
    {
        yield return Pause(0.3);
        yield return Click(new Vec3(0, 0.5f, 0));
    }
}
