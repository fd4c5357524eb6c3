/*
 * Adds only poster settings to StrokePlayer, which does the playing.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Teeble2Player : StrokePlayer<Teeble2SceneController>
{
    public override double PosterMoment => 0.25;
    public override (Vec2, float) PosterFrame => ((0, -0.35), 1.12f);
}
