using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Presses each petal near its tip and pulls it straight out, the next petal round the ring each time.</summary>
public sealed class FanzoValentines2019Player : AutoPlayer<FanzoValentines2019Controller>
{
    private const float PullSpeed = 1500, Grip = 1.35f, Pull = 0.9f;

    public override double PosterMoment => 0.5;

    protected override IEnumerator Play()
    {
        yield return Until(() => Game.TakesInput);
        foreach (var petal in Game.petalInstances.ToList())
        {
            if (petal.IsPlucked) continue;
            var (grip, outward) = (At(petal, Grip), At(petal, Grip + Pull));
            yield return Drag(PullSpeed, grip, outward);
        }
    }

    /// <summary>Pulls each petal sideways only, which never comes far enough to pluck it.</summary>
    protected override IEnumerator Lose()
    {
        yield return Until(() => Game.TakesInput);
        var petal = Game.petalInstances[0];
        yield return Drag(PullSpeed, At(petal, Grip), At(petal, Grip) + new Vec3(0.3f, 0, 0));
    }

    private static Vec3 At(FanzoValentines2019Petal petal, float distance) =>
        new Vec3(petal.originalPosition.X, petal.originalPosition.Y, 0) + petal.Object.Up * distance;
}
