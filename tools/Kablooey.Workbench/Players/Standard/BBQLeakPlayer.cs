/*
 * Supplies the game's SpawnedHoles to HoleCoverer and leaves the playing to that base class.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class BBQLeakPlayer : HoleCoverer<BBQLeakSceneController>
{
    public override (Vec2, float) PosterFrame => (Vec2.Zero, 1);

    protected override IReadOnlyList<CoverObjectBehaviour> OpenHoles => Game.SpawnedHoles;
}
