/*
 * Clicks without pause or aim, in a loop that has no exit of its own.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class FirePlayer : AutoPlayer<FireSceneController>
{
    public override double PosterMoment => 0.7;
    public override (Vec2, float) PosterFrame => ((-0.3, 0.1), 1.17f);

    protected override IEnumerator Play()
    {
        while (true) yield return Click();
    }
}
