/*
 * Holds the press under the liquid until the cup reaches a chosen share, then draws the hand away
 * to win, or fills it completely to lose.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Scoggin2Player : AutoPlayer<Scoggin2SceneController>
{
    private const float GripHeight = -1.5f;

    public override double PosterMoment => 0.75;
    public override (Vec2, float) PosterFrame => ((0, -0.1), 1.02f);

    protected override IEnumerator Play()
    {
        // The middle leaves equal room for error on both sides.
        var aim = (Scoggin2SceneController.GoalPercentage + Scoggin2SceneController.FailPercentage) / 2;
        // The share that will still flow in during the input delay, so the hand leaves early by
        // that much.
        var stillToCome = Ahead * Scoggin2SceneController.FillingSpeed / Game.CupAnim.Length;
        yield return FillTo(aim - stillToCome);
        yield return MoveTo((Game.earlyExitTestColliders[^1].Object.X, GripHeight), 1500);
    }

    protected override IEnumerator Lose() => FillTo(1);

    private IEnumerator FillTo(float share)
    {
        yield return MoveTo((Game.CupCollider.Object.X, GripHeight));
        yield return Press();
        while (Game.FillPercentage < share)
        {
            Aim((Game.LiquidCollider.Object.X, GripHeight), 900);
            yield return null;
        }
    }
}
