using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Watches the burgers brown and flips whichever is nearest to burning, once its flip will land past half-way.</summary>
public sealed class ThruppAustralianSummerPlayer : AutoPlayer<ThruppAustralianSummerController>
{
    /// <summary>Seconds between deciding on a burger and the click reaching it, travel included.</summary>
    private const float Lead = Ahead + 0.2f;

    public override double PosterMoment => 0.55;

    protected override IEnumerator Play()
    {
        while (true)
        {
            var due = Game.burgers.Where(burger => burger.Object.Active && burger.IsCooking)
                .Where(burger => burger.cookTimer + Lead >= burger.burnLength * ThruppAustralianSummerBurger.BURN_LERP_PROGRESS_THRESHOLD + 0.1f)
                .MinBy(burger => burger.burnLength - burger.cookTimer);
            if (due == null)
            {
                yield return null;
                continue;
            }
            yield return Click(due.Object.Position + (0, 0.15, 0));
            yield return Pause(Ahead + 0.05);
        }
    }
}
