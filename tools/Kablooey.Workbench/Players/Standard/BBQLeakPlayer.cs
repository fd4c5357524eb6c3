using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class BBQLeakPlayer : HoleCoverer<BBQLeakSceneController>
{
    protected override IReadOnlyList<CoverObjectBehaviour> OpenHoles => Game.SpawnedHoles;
}
