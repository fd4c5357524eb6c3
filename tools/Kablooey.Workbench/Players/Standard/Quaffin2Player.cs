using Kablooey.Minigames.Standard;

namespace Kablooey.Workbench;

public sealed class Quaffin2Player : AutoPlayer<Quaffin2Controller>
{
    private const float Reach = 0.75f, DegreesPerStep = 5;

    public override double PosterMoment => 0.25;
    public override (Vec2, float) PosterFrame => (Vec2.Zero, 1);

    protected override IEnumerator Play()
    {
        // A dial is set before the one that it drives.
        var knobs = Game.Knobs[0].LinkedKnob == null ? Game.Knobs.Reverse() : Game.Knobs;
        while (true)
        {
            if (knobs.FirstOrDefault(knob => knob.Object.Active && !knob.IsUpright) is { } next) yield return SetUpright(next.Object);
            yield return Settle();
        }
    }

    private IEnumerator SetUpright(SceneObject knob)
    {
        var angle = Maths.AngleBetween(0, knob.LocalAngle);
        yield return MoveTo(Tip());
        yield return Press();

        // The dial takes hold only once the press has become a drag, so it lags the pointer a little.
        var goal = -Maths.Sign(angle) * 2 * DegreesPerStep;
        while (angle != goal)
        {
            angle = Maths.MoveTowards(angle, goal, DegreesPerStep);
            Aim(Tip());
            yield return null;
        }
        yield return Release();

        Vec2 Tip() => knob.XY + Vec2.Up.Rotated(angle) * Reach;
    }
}
