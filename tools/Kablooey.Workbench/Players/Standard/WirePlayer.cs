/*
 * Wins by dragging each active top to its own bottom, one after another, and loses by joining the
 * first top to the second one's bottom.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class WirePlayer : AutoPlayer<WireSceneController>
{
    private const float DragSpeed = 1200;

    public override double PosterMoment => 0.9;
    public override (Vec2, float) PosterFrame => ((-0.1, -0.2), 1.02f);

    private WireBehaviour[] Wires => [.. Game.WireTops.Where(top => top.Object.Active)];

    protected override IEnumerator Play()
    {
        foreach (var top in Wires) yield return Drag(DragSpeed, top.Object.XY, top.Bottom.Object.XY);
    }

    /// <summary>
    /// Needs two active wires, or the index throws.
    /// </summary>
    protected override IEnumerator Lose() => Drag(DragSpeed, Wires[0].Object.XY, Wires[1].Bottom.Object.XY);
}
