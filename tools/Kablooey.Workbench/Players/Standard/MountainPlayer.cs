/*
 * Follows the current path in one drag, using the first of every three segments as a waypoint to
 * keep the list short.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class MountainPlayer : AutoPlayer<MountainSceneController>
{
    private const float Pace = 620;

    public override double PosterMoment => 0.45;
    public override (Vec2, float) PosterFrame => ((0.3, 0), 1.12f);

    protected override IEnumerator Play() => Drag(Pace, [.. Game.CurrentPath.lineSegments.Chunk(3).Select(stretch => stretch[0].Position)]);
}
