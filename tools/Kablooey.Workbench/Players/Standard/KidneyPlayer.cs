/*
 * Joins the dots with a separate drag for each neighbouring pair, so four dots take three drags in
 * order.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class KidneyPlayer : AutoPlayer<KidneySceneController>
{
    public override (Vec2, float) PosterFrame => ((-0.1, -0.15), 1.04f);

    protected override IEnumerator Play()
    {
        foreach (var (from, to) in Game.Dots.Zip(Game.Dots.Skip(1))) yield return Drag(500, from.Object.XY, to.Object.XY);
    }
}
