using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Jubbo2Player : AutoPlayer<Jubbo2SceneController>
{
    /// <summary>How long before a step ends it decides on the next; under its reaction time, so the click lands after.</summary>
    private const float Anticipation = 0.12f;

    public override double PosterMoment => 0.22;
    public override (Vec2, float) PosterFrame => ((0, -0.4), 1.05f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            yield return Click();
            yield return Settle();
            yield return Until(() => Game.Bean.Length - Game.Bean.Time <= Anticipation);
        }
    }

    protected override IEnumerator Lose()
    {
        yield return Click();
        yield return Pause(1);
        while (true) yield return Click();
    }
}
