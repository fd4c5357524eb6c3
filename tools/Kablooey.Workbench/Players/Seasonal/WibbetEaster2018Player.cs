/*
 * Balances the egg on the spoon by tilt, working out one lean afresh on each pass of an endless
 * loop. The lean comes from a weighted sum of the spoon's foreseen position and speed and the
 * egg's present offset and relative speed.
 */
using Kablooey.Minigames.Seasonal;
using static Kablooey.Minigames.Seasonal.WibbetEaster2018Egg;

namespace Kablooey.Workbench;

public sealed class WibbetEaster2018Player : AutoPlayer<WibbetEaster2018Controller>
{
    private const float Centring = 0.5f, Braking = 1.6f, Chasing = 2.2f, Gentle = 0.45f;

    public override double PosterMoment => 0.4;
    public override (Vec2, float) PosterFrame => ((0, -0.4), 1.15f);

    protected override IEnumerator Play()
    {
        var spoon = Game.Spoon.Get<WibbetEaster2018Egg>();
        var egg = Game.Egg.Get<Body2D>();
        // The spoon's acceleration for a lean of 1, so dividing by it turns a wanted acceleration
        // into a lean.
        var push = Push * TiltRange * Clock.StepsPerSecond / spoon.Rigidbody.Mass;
        while (true)
        {
            // Runs the pushes that are yet to arrive, then asks for the push that brings the spoon to rest under its egg near the middle.
            var (place, speed) = (Game.Spoon.X, spoon.Rigidbody.Velocity.X);
            foreach (var lean in LeansOnTheWay)
            {
                speed += lean.X * push * Clock.RealDelta;
                place += speed * Clock.RealDelta;
            }
            var rolled = Game.Egg.X - Game.Spoon.X;
            // An egg 0.1 to the right adds 0.22, sending the spoon after it, while a spoon that is
            // right of the middle or moving right is pulled back.
            var wanted = -Centring * place - Braking * speed + Chasing * rolled + 0.3f * (egg.Velocity.X - spoon.Rigidbody.Velocity.X);
            Steer((Maths.Clamp(wanted / push, -Gentle, Gentle), 0));
            yield return null;
        }
    }
}
