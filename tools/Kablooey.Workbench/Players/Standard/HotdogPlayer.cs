/*
 * Traces the line in one drag at a fixed pace, through its dots in their listed order.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class HotdogPlayer : AutoPlayer<HotdogSceneController>
{
    private const float Pace = 350;

    public override double PosterMoment => 0.7;

    protected override IEnumerator Play() => Drag(Pace, [.. Game.LineSegments.Select(dot => dot.Object.Position)]);
}
