using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class CrocodilePlayer : AutoPlayer<CrocodileSceneController>
{
    public override (Vec2, float) PosterFrame => ((0.6, -1), 1.3f);

    protected override IEnumerator Play()
    {
        while (true) yield return Click();
    }
}
