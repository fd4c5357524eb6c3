/*
 * Picks one of three lanes by the nearest row of cacti, and leaves the dragging to LanePlayer.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Vemmet2Player : LanePlayer<Vemmet2SceneController>
{
    private const float Clearance = 0.9f, RowDepth = 1;

    public override double PosterMoment => 0.27;
    public override (Vec2, float) PosterFrame => ((-1.4, -0.3), 1.3f);

    protected override int ChooseLane(int lane, bool toCrash)
    {
        var coming = Game.Cacti.Where(cactus => cactus.Object.Active && Distance(cactus) > -Clearance).ToList();
        var nearest = coming.Min(Distance);
        // Cacti less than 1 behind the nearest share its row: of 4, 4.6 and 7, the first two.
        var blocked = coming.Where(cactus => Distance(cactus) < nearest + RowDepth).Select(cactus => cactus.Lane).ToList();
        // The nearest suitable lane wins, and the lower number on a tie.
        return Enumerable.Range(0, 3).Where(other => blocked.Contains(other) == toCrash).MinBy(other => Math.Abs(other - lane));
    }

    private float Distance(Vemmet2Cactus cactus) =>
        Vec2.Dot(cactus.Object.XY - Game.LaneMarkers[cactus.Lane].XY, Game.ForwardDirection) - Game.Speed * Ahead;
}
