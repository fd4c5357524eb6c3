/*
 * Gives HoleCoverer the game's spawned holes to work on; the playing itself is inherited.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class MoosePlayer : HoleCoverer<MooseSceneController>
{
    public override (Vec2, float) PosterFrame => ((0, 0.9), 1);

    protected override IReadOnlyList<CoverObjectBehaviour> OpenHoles => Game.SpawnedHoles;
}
