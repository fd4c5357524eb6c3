/*
 * Wins by leaving the button alone, and loses by clicking it after a second.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class ButtonPlayer : AutoPlayer<ButtonSceneController>
{
    public override double PosterMoment => 0.24;
    public override (Vec2, float) PosterFrame => ((-0.6, -0.5), 1.15f);

    /// <summary>
    /// Ends at once, having sent no input.
    /// </summary>
    protected override IEnumerator Play() { yield break; }

    protected override IEnumerator Lose()
    {
        yield return Pause(1);
        yield return Click(Game.Button.Object.Position);
    }
}
