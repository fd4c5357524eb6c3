/*
 * Drags loose balloons to the hand anchor one at a time, searching afresh after each drag, so a
 * missed one is tried again, and ends when none is loose.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class BalloonPlayer : AutoPlayer<BalloonSceneController>
{
    public override double PosterMoment => 0.75;
    public override (Vec2, float) PosterFrame => ((-0.8, -0.3), 1.12f);

    protected override IEnumerator Play()
    {
        while (Game.Balloons.Find(balloon => !balloon.Caught) is { } loose)
        {
            yield return Drag(2200, loose.Object.XY, Game.HandAnchor.XY);
            yield return Settle();
        }
    }
}
