/*
 * Clicks when the phase expected at the click's arrival is safe, then waits for that window to
 * pass so that it gets only one click.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class BearPlayer : AutoPlayer<BearSceneController>
{
    /// <summary>How far inside a window it aims, as a share of the loop.</summary>
    private const float Margin = 0.04f;

    public override double PosterMoment => 0.235;
    public override (Vec2, float) PosterFrame => ((0.3, -0.2), 1.1f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            // The second test skips the start of a window: one that opens at 0.50 is clicked from
            // about 0.54.
            yield return Until(() => Game.IsSafe(PhaseAhead()) && Game.IsSafe(PhaseAhead() - Margin));
            yield return Click();
            yield return Until(() => !Game.IsSafe(PhaseAhead()));
        }
    }

    /// <summary>
    /// The remainder wraps past the loop's end, so 0.95 + 0.10 becomes 0.05.
    /// </summary>
    private float PhaseAhead() => (Game.Phase + Ahead * Game.HUDBar.TimeScale / Game.HUDBar.Length) % 1;
}
