/*
 * Swipes upwards through plants one at a time, all the clovers to win or the first other plant to
 * lose. Both routines share Pluck, which settles after each swipe before the next begins.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Drags each clover up out of its mound, and leaves the spoons alone.</summary>
public sealed class CloverPluckPlayer : AutoPlayer<CloverPluckSceneController>
{
    private const float SwipeSpeed = 1500;

    public override double PosterMoment => 0.5;
    public override (Vec2, float) PosterFrame => ((0.2, -0.6), 1.1f);

    protected override IEnumerator Play()
    {
        yield return Pause(0.2);
        // Copies the list first, so that the loop does not depend on InPlay staying unchanged
        // between drags.
        foreach (var plant in Game.InPlay.Where(plant => plant.IsClover).ToList()) yield return Pluck(plant);
    }

    protected override IEnumerator Lose()
    {
        yield return Pause(0.2);
        yield return Pluck(Game.InPlay.First(plant => !plant.IsClover));
    }

    private IEnumerator Pluck(CloverPluckObjectBehaviour plant)
    {
        // Grips 0.9 above the plant's position and ends 2.2 above it.
        var stem = plant.Object.Position + (0, 0.9, 0);
        yield return Drag(SwipeSpeed, stem, stem + (0, 1.3, 0));
        yield return Settle();
    }
}
