/*
 * Swipes right while the gold screen is active and left otherwise, or the other way round to lose.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class SwipeRightPlayer : AutoPlayer<SwipeRightSceneController>
{
    private const float SwipeSpeed = 1200;

    public override double PosterMoment => 0.08;
    public override (Vec2, float) PosterFrame => ((-0.4, -0.2), 1.06f);

    protected override IEnumerator Play()
    {
        while (true)
        {
            yield return Pause(0.15);
            yield return Swipe(Game.GoldScreen.Active ? 1 : -1);
            // The screen must be read after the last swipe has taken effect.
            yield return Settle();
        }
    }

    protected override IEnumerator Lose() => Swipe(Game.GoldScreen.Active ? -1 : 1);

    /// <summary>
    /// Runs from 0.5 to 1.8 for side 1, and to -0.8 for side -1.
    /// </summary>
    private IEnumerator Swipe(int side) => Drag(SwipeSpeed, (0.5, 0), (0.5 + 1.3 * side, 0));
}
