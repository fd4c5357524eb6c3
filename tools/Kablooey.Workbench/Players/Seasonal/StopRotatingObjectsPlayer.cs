/*
 * Holds the pointer down on a circle around a wheel and moves it on by an angle each pass. Play
 * takes the wheels in list order and reads RotationStrength afresh to know when to move on, while
 * Lose stays on the first wheel without end.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Presses on each turning wheel in turn and circles it the other way until it stops.</summary>
public sealed class StopRotatingObjectsPlayer : AutoPlayer<StopRotatingObjectsMinigameController>
{
    private const float Radius = 0.9f, DegreesPerSecond = 760;

    public override (Vec2, float) PosterFrame => ((-1.2, 0.1), 1.05f);

    protected override IEnumerator Play()
    {
        foreach (var spinner in Game.rotationalObjects)
        {
            if (!spinner.Enabled || spinner.RotationStrength <= 0) continue;
            var middle = spinner.Object.XY;
            yield return MoveTo(middle + Vec2.Right * Radius);
            yield return Press();
            // Read once per wheel: a speed of 5 gives -1, so the angle falls by 760 degrees a
            // second.
            var against = -MathF.Sign(spinner.RotationSpeed);
            for (var angle = 0f; spinner.RotationStrength > 0 && spinner.Enabled; angle += against * DegreesPerSecond * Clock.RealDelta)
            {
                Aim(middle + Vec2.FromAngle(angle) * Radius);
                yield return null;
            }
            yield return Release();
        }
    }

    /// <summary>Circles the first wheel with its spin, which brakes nothing.</summary>
    protected override IEnumerator Lose()
    {
        var spinner = Game.rotationalObjects[0];
        var middle = spinner.Object.XY;
        yield return MoveTo(middle + Vec2.Right * Radius);
        yield return Press();
        // Here the sign is read again on each pass, so the pointer stays with the spin even if it
        // reverses.
        for (var angle = 0f; ; angle += MathF.Sign(spinner.RotationSpeed) * DegreesPerSecond * Clock.RealDelta)
        {
            Aim(middle + Vec2.FromAngle(angle) * Radius);
            yield return null;
        }
    }
}
