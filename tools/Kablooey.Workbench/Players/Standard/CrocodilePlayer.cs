/*
 * Clicks over and over where the hand already is; the loop has no exit of its own.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class CrocodilePlayer : AutoPlayer<CrocodileSceneController>
{
    public override double PosterMoment => 0.2;
    public override (Vec2, float) PosterFrame => ((-0.4, -0.6), 1.05f);

    protected override IEnumerator Play()
    {
        while (true) yield return Click();
    }
}
