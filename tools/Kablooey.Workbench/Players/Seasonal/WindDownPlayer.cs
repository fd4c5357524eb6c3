/*
 * Starts the pointer at (2.2, 0), presses, and then turns it about the origin; the loop has no
 * exit of its own.
 */
using Kablooey.Minigames.Seasonal;

namespace Kablooey.Workbench;

/// <summary>Holds the button and circles the clock briskly until it strikes twelve.</summary>
public sealed class WindDownPlayer : AutoPlayer<WindDownController>
{
    private const float Radius = 2.2f, DegreesPerSecond = 640;

    public override (Vec2, float) PosterFrame => ((-1.2, -0.3), 1.05f);

    protected override IEnumerator Play()
    {
        yield return MoveTo(new Vec3(Radius, 0, 0));
        yield return Press();
        // At 640 degrees a second a full turn takes about 0.56 s.
        for (var angle = 0f; ; angle += DegreesPerSecond * Clock.RealDelta)
        {
            Aim(Vec2.FromAngle(angle) * Radius);
            yield return null;
        }
    }
}
