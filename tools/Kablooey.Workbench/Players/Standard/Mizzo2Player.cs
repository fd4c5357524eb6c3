/*
 * Looks for a second, then clicks when the game's sweeping hand is about to be over an item of the
 * wanted kind.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Mizzo2Player : AutoPlayer<Mizzo2SceneController>
{
    private const float NearEnough = 0.2f, LookingSeconds = 1;

    public override double PosterMoment => 0.5;
    public override (Vec2, float) PosterFrame => ((0, -0.1), 1.12f);

    protected override IEnumerator Play() => Pick(rotten: false);

    protected override IEnumerator Lose() => Pick(rotten: true);

    private IEnumerator Pick(bool rotten)
    {
        yield return Pause(LookingSeconds);
        yield return Until(() => Game.Items.Any(item => item.Rotten == rotten && MathF.Abs(item.Object.X - HandAhead()) < NearEnough));
        yield return Click();
    }

    private float HandAhead()
    {
        // Relies on the first and last items being the ends of the sweep.
        var (left, right) = (Game.Items[0].Object.X, Game.Items[^1].Object.X);
        // Folds the path at the ends: between -3 and 3, a hand at 2.5 with 1 to go rightwards ends
        // at 2.5 again.
        return left + Maths.Zigzag(Game.Hand.X - left + Game.Direction * Mizzo2SceneController.HandSpeed * Ahead, right - left);
    }
}
