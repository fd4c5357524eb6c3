/*
 * Steers a rolling ball over uncovered patches by tilting. Each step it foresees the ball's place
 * and velocity, chooses a wanted velocity from the nearest patch and the rocks, and turns the
 * difference into a lean.
 */
using Kablooey.Minigames.Seasonal;
using static Kablooey.Minigames.Seasonal.GrubbelHolidayBall;

namespace Kablooey.Workbench;

public sealed class GrubbelHolidayPlayer : AutoPlayer<GrubbelHolidayController>
{
    private const float Cruise = 3.2f, Arrival = 1.6f, Grip = 3, RockBerth = 1.5f, Shy = 2.5f;

    public override double PosterMoment => 0.8;
    public override (Vec2, float) PosterFrame => ((-1.3, -0.7), 1.25f);

    protected override IEnumerator Play()
    {
        var ball = Game.Object.FindBelow<GrubbelHolidayBall>()!;
        var patches = Game.Object.Scene.Root.FindAllBelow<PukeCheck>();
        // The acceleration that a full tilt gives the ball, used both to foresee its motion and to
        // scale the lean.
        var push = InputModifier * 0.05f * TiltRange * Clock.StepsPerSecond / ball.Body.Mass;
        while (true)
        {
            // Heads for the nearest fresh snow from where the ball will be, giving the rocks a wide berth.
            var (place, velocity) = Foresee(ball.Body, push);
            var target = patches.Where(patch => !patch.IsCovered && patch.Object.IsActiveInScene)
                .OrderBy(patch => Vec2.Distance(patch.Object.XY, place)).Select(patch => patch.Object.XY).DefaultIfEmpty(place).First();
            var gap = target - place;
            // Slows down on approach: a gap of 1 asks for 2.2, and from about 1.6 onwards the
            // cruise cap of 3.2 holds.
            var wanted = gap.Normalised * MathF.Min(Cruise, Arrival * gap.Length + 0.6f);
            foreach (var rock in Game.Rocks.Where(rock => rock.Active))
            {
                var away = place - rock.XY;
                // The shove grows as the rock nears: at a distance of 0.5 it adds 2.5.
                if (away.Length < RockBerth) wanted += away.Normalised * Shy * (RockBerth - away.Length);
            }
            // The first term offsets drag at the wanted speed, the second closes the gap to it.
            var lean = (wanted * ball.Body.Drag + (wanted - velocity) * Grip) / push;
            Steer(lean.Limited(1));
            yield return null;
        }
    }
}
