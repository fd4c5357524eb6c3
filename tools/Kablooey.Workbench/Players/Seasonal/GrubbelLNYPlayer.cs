/*
 * Walks the bean by tilting towards the vase's landing place, or away from it to lose. Follow
 * measures the vase's velocity over one step, LandingPlace turns that into a spot, and the sign of
 * side picks the direction.
 */
using Kablooey.Minigames.Seasonal;
using static Kablooey.Minigames.Seasonal.GrubbelLNYVase;

namespace Kablooey.Workbench;

public sealed class GrubbelLNYPlayer : AutoPlayer<GrubbelLNYController>
{
    private const float Eagerness = 0.6f, NearEnough = 0.25f;
    /// <summary>
    /// Follows from height = gravity * time² / 2, with the throw's height and the time to reach it.
    /// </summary>
    private const float Gravity = 2 * ThrowHeight / (TimeToHeight * TimeToHeight);

    public override double PosterMoment => 0.385;
    public override (Vec2, float) PosterFrame => ((-1, -0.5), 1.3f);

    protected override IEnumerator Play() => Follow(side: 1);

    protected override IEnumerator Lose() => Follow(side: -1);

    /// <summary>Walks to where the vase will come down to his hands, reckoned from how it moved in the last step.</summary>
    private IEnumerator Follow(float side)
    {
        while (true)
        {
            var (before, wasFlying) = (Game.Nest.XY, Game.Bean.Vase.Throwing);
            yield return null;
            // How far the leans already sent will still walk him, taken off the gap so that he
            // does not overshoot.
            var coming = LeansOnTheWay.Sum(lean => lean.X) * GrubbelLNYBean.TiltRange * GrubbelLNYBean.WalkSpeed * Clock.RealDelta;
            // Needs the vase in flight at both ends of the step, or the difference in position is
            // no flight velocity.
            var gap = wasFlying && Game.Bean.Vase.Throwing
                ? LandingPlace((Game.Nest.XY - before) / Clock.RealDelta) - Game.Bean.Object.X - coming
                : 0;
            Steer((MathF.Abs(gap) < NearEnough ? 0 : Maths.Clamp(gap * Eagerness * side, -1, 1), 0));
        }
    }

    private float LandingPlace(Vec2 velocity)
    {
        // The later root of the fall to CatchY; the Max keeps the square root real once the nest
        // is below that height.
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * Gravity * MathF.Max(0, Game.Nest.Y - CatchY))) / Gravity;
        var wall = Game.MainCamera.HalfWidth * Walls;
        // With the wall at 5, a landing at 6 folds back to 4.
        var x = Game.Nest.X + velocity.X * seconds;
        // It turns back once at a wall and then keeps going.
        return x > wall ? 2 * wall - x : x < -wall ? -2 * wall - x : x;
    }
}
