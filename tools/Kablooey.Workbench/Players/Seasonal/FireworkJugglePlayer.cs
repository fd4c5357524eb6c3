using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Keeps the pointer on where the rocket will be a reaction from now, and clicks its middle whenever it is falling low.</summary>
public sealed class FireworkJugglePlayer : AutoPlayer<FireworkJuggleController>
{
    /// <summary>Below this height a falling rocket gets a knock.</summary>
    private const float KnockHeight = 0.2f, Falling = 1;

    public override double PosterMoment => 0.4;

    protected override IEnumerator Play()
    {
        while (true)
        {
            var (at, velocity) = Forecast();
            Aim(at);
            if (Game.TakesInput && velocity.Y < Falling && at.Y < KnockHeight && Hand.CanPress)
            {
                yield return Click();
                continue;
            }
            yield return null;
        }
    }

    /// <summary>Where the rocket and its speed will be once a click decided now arrives, with the edges of the view left out.</summary>
    private (Vec3, Vec3) Forecast()
    {
        var body = Game.fireworkRB;
        var (at, velocity) = (body.Object.Position, body.Velocity);
        if (!Game.IsPlaying) return (at, velocity);
        var steps = (int)MathF.Ceiling(Hand.ReactionSeconds * Clock.StepsPerSecond) + 1;
        for (var i = 0; i < steps; i++)
        {
            velocity = (velocity + Vec3.Up * (-Game.Gravity * Clock.Delta)) / (1 + body.Drag * Clock.Delta);
            at += velocity * Clock.Delta;
        }
        return (at, velocity);
    }
}
