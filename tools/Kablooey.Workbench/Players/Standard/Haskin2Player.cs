/*
 * Chooses a lane by the nearest pylon still ahead, and leaves the dragging to LanePlayer.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Haskin2Player : LanePlayer<Haskin2Controller>
{
    private const float Clearance = 0.4f;

    public override double PosterMoment => 0.335;
    public override (Vec2, float) PosterFrame => ((0.4, -0.9), 1.3f);


    protected override int ChooseLane(int lane, bool toCrash)
    {
        // Pylons approach with rising Z, so the limit is drawn back by their travel during the
        // input delay.
        var passed = Game.Haskin.Object.Position.Z + Clearance - Game.RealPylonSpeed * Ahead;
        var next = Game.Pylons.Where(pylon => pylon.Active && pylon.Object.Position.Z < passed).MaxBy(pylon => pylon.Object.Position.Z);
        // Lanes are 0 and 1, so 1 - Lane is the other one.
        return next == null ? lane : toCrash ? next.Lane : 1 - next.Lane;
    }
}
