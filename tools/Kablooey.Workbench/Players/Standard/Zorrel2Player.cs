/*
 * Clicks once for each pass of the world-space obstacle, early enough to cover the player's lead
 * time and the take-off.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Zorrel2Player : AutoPlayer<Zorrel2Controller>
{
    private const float TakeOffSeconds = 0.22f;

    public override double PosterMoment => 0.245;
    public override (Vec2, float) PosterFrame => ((-0.5, 0.2), 1.08f);

    protected override IEnumerator Play()
    {
        var obstacle = Game.GameScene!.FindAllBelow<Zorrel2Scroller>().First(scroller => scroller.WorldSpace);
        // The distance that the obstacle covers during the lead, worked out once before the loop.
        var reach = obstacle.Speed * Game.Speed * (Ahead + TakeOffSeconds);
        while (true)
        {
            yield return Until(() => obstacle.Object.X > 0);
            yield return Until(() => obstacle.Object.X < Game.Player.Object.X + 1 + reach);
            yield return Click();
            // Without this wait the same pass would be clicked again at once.
            yield return Until(() => obstacle.Object.X < 0);
        }
    }
}
