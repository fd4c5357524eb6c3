/*
 * Clicks once, early by the distance covered during the input delay, so that the click lands as
 * the gate is reached.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Korrow2Player : AutoPlayer<Korrow2SceneController>
{
    public override double PosterMoment => 0.42;

    public override (Vec2, float) PosterFrame => ((-1, -0.5), 1.15f);

    protected override IEnumerator Play()
    {
        yield return Until(() => Game.KorrowAnim.Object.X + Game.ApproachSpeed * Ahead >= Game.ActiveGate.Object.X);
        yield return Click();
    }
}
