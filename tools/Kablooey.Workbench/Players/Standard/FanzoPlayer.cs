/*
 * Sets only the poster's moment and framing; the playing comes from StrokePlayer.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class FanzoPlayer : StrokePlayer<FanzoSceneController>
{
    public override double PosterMoment => 0.2;
    public override (Vec2, float) PosterFrame => ((-1.2, -0.6), 1.25f);
}
