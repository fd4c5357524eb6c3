using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class MoosePlayer : HoleCoverer<MooseSceneController>
{
    protected override IReadOnlyList<CoverObjectBehaviour> OpenHoles => Game.SpawnedHoles;
}
