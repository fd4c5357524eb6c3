/*
 * Passes the gates in the order the current difficulty's line lists them, clicking once as each
 * comes near.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Boomgates2Player : AutoPlayer<Boomgates2SceneController>
{
    private const float InSight = 6.3f, StoppingDistance = 1.5f;

    public override double PosterMoment => 0.192;

    public override (Vec2, float) PosterFrame => ((-0.6, -0.3), 1.1f);

    protected override IEnumerator Play()
    {
        foreach (var gate in Game.Lines[MiniGame.Difficulty].FindAllBelow<GandryGate>())
        {
            // The trigger distance grows with speed to cover the input delay, but stops at
            // InSight.
            yield return Until(() => gate.Object.X < MathF.Min(InSight, StoppingDistance + 2 * Ahead * Game.Player.Speed));
            yield return Click();
        }
    }
}
