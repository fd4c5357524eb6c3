/*
 * Plays by pressing once at the trampoline, then steering it each frame to where the falling
 * jumper will come down.
 */
using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Wibbet2Player : AutoPlayer<Wibbet2SceneController>
{
    private const float Pace = 1100;

    public override double PosterMoment => 0.415;
    public override (Vec2, float) PosterFrame => ((-1.6, -0.85), 1.35f);

    protected override IEnumerator Play()
    {
        var jumper = Game.Object.FindBelow<Wibbet2Behavior>()!;
        var body = jumper.Object.Get<Body2D>();
        yield return MoveTo(Game.Trampoline.XY);
        yield return Press();
        while (true)
        {
            var (gravity, drop) = (-Physics.Gravity.Y, MathF.Max(0, jumper.Object.Y - jumper.Target[0].Y));
            // Later root of drop = gravity * t² / 2 - velocity * t: at rest, with gravity 10 and
            // drop 5, it gives 1 second. Clamping drop to zero keeps the root real.
            var seconds = (body.Velocity.Y + MathF.Sqrt(body.Velocity.Y * body.Velocity.Y + 2 * gravity * drop)) / gravity;
            if (!body.IsKinematic) Aim((jumper.Object.X + body.Velocity.X * seconds, Game.Trampoline.Y), Pace);
            yield return null;
        }
    }
}
