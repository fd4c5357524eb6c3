/*
 * Steers the bean towards the spot where the thrown nest will land, or away from it to lose,
 * working the spot out afresh each frame.
 */
using Kablooey.Minigames.Standard;
using static Kablooey.Minigames.Standard.Grubbel2Nest;

namespace Kablooey.Workbench;

public sealed class Grubbel2Player : AutoPlayer<Grubbel2Controller>
{
    private const float Eagerness = 0.6f, NearEnough = 0.25f;
    /// <summary>
    /// Follows from height = gravity * time² / 2, for a throw that peaks at ThrowHeight after
    /// TimeToHeight.
    /// </summary>
    private const float Gravity = 2 * ThrowHeight / (TimeToHeight * TimeToHeight);

    public override double PosterMoment => 0.385;
    public override (Vec2, float) PosterFrame => ((-1, -0.5), 1.3f);

    protected override IEnumerator Play() => Follow(side: 1);

    protected override IEnumerator Lose() => Follow(side: -1);

    private IEnumerator Follow(float side)
    {
        while (true)
        {
            var (before, wasFlying) = (Game.Nest.XY, Game.Bean.Nest.Throwing);
            yield return null;
            // Walking that earlier tilts will still cause, taken off the gap so that it is not
            // steered twice.
            var coming = LeansOnTheWay.Sum(lean => lean.X) * Grubbel2Bean.TiltRange * Grubbel2Bean.WalkSpeed * Clock.RealDelta;
            // Velocity comes from two successive frames, so the nest must be in flight on both.
            var gap = wasFlying && Game.Bean.Nest.Throwing
                ? LandingPlace((Game.Nest.XY - before) / Clock.RealDelta) - Game.Bean.Object.X - coming
                : 0;
            Steer((MathF.Abs(gap) < NearEnough ? 0 : Maths.Clamp(gap * Eagerness * side, -1, 1), 0));
        }
    }

    private float LandingPlace(Vec2 velocity)
    {
        // The later root of the flight equation; Max keeps the square root real once the nest is
        // below CatchY.
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * Gravity * MathF.Max(0, Game.Nest.Y - CatchY))) / Gravity;
        var wall = Game.MainCamera.HalfWidth * Walls;
        // Folds the path back at the walls: with walls at 4, a landing at 5 becomes 3.
        return Maths.Zigzag(Game.Nest.X + velocity.X * seconds + wall, 2 * wall) - wall;
    }
}
